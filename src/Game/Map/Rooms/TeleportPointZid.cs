namespace Game;

/// <summary>Where the player is put, and which way the camera then looks.</summary>
public sealed class TeleportPointZid : Component
{
    internal Transform standPoint = null!;
    internal Transform lookPoint = null!;
}
