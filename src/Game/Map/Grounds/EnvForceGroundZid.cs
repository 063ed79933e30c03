namespace Game;

/// <summary>A ground that carries along whoever stands on it, one way or outwards from its middle.</summary>
public sealed class EnvForceGroundZid : Component
{
    internal float constForce;
    internal bool pushFromCenter;
    internal Transform directionObject = null!;

    /// <summary>The velocity that the ground gives at a position.</summary>
    public Vector3 Force(Vector3 position) =>
        (pushFromCenter ? (position - Transform.Position).Normalized : directionObject.Forward) * constForce;
}
