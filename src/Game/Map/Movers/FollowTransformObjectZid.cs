namespace Game;

/// <summary>Stays where another object is.</summary>
public sealed class FollowTransformObjectZid : Component
{
    internal Transform followTransform = null!;

    protected override void OnUpdate() => Transform.Position = followTransform.Position;
}
