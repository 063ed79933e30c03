namespace Engine;

/// <summary>The engine's own components open the late update in this order, before any of the game's.</summary>
internal static class LateOrder
{
    public const int Animators = int.MinValue;
    public const int Limbs = Animators + 1;
    public const int Cameras = Limbs + 1;
}
