/*
 * Succeeds while the target is within range of the enemy's transform. The gizmo is drawn around
 * the node's own transform, so the two agree only where both are in the same place.
 */
namespace Game;

/// <summary>Whether the target is near.</summary>
public sealed class PlayerInRangeNode : TargetNode
{
    internal float range;

    public override string Name => "Player In Range";

    public void DrawGizmos() => DebugLines.Sphere(Transform.Position, range, Color.Red);

    protected override NodeState Evaluate(PlayerZid target) => SuccessIf(enemy.Transform.IsInRange(target.Transform.Position, range));
}
