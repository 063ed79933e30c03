/*
 * Go sails the points once by a path tween whose waypoint callback sets the heading, and OnUpdate
 * turns the ship towards it. ResetPosition undoes the trip, and needs at least one entry in
 * movePoints.
 */
namespace Game;

/// <summary>Sails the player through a list of points, and is back at the first after a revive.</summary>
public sealed class ShipZid : TransporterZid
{
    internal float speed;
    internal float rotationSpeed;
    internal Transform? movePointParent;
    internal List<Transform> movePoints = [];

    private Tween? moveTween;
    private Quaternion targetQ = Quaternion.Identity;
    private Collider _collider = null!;

    public override void ResetPosition()
    {
        base.ResetPosition();
        moveTween?.Kill();
        Transform.Position = movePoints[0].Position;
        targetQ = movePoints[0].Rotation;
        // Go switches the collider off for the trip, so it has to come back on here before the
        // ship can use it again.
        _collider.Enabled = true;
    }

    public override void Go()
    {
        base.Go();
        Move(movePoints.ConvertAll(point => point.Position));
        _collider.Enabled = false;
    }

    public void Move(List<Vector3> path)
    {
        moveTween?.Kill();
        Transform.Position = path[0];
        moveTween = Transform.TweenPath(path, speed, index =>
        {
            // The last waypoint has no next one, so the ship keeps the heading of its final leg:
            // with three points, index 2 changes nothing.
            if (index + 1 < path.Count)
                targetQ = Quaternion.Look((path[index + 1] - Transform.Position).Flat);
        }).SpeedBased().Eased(Ease.Linear);
    }

    protected override void OnCreate()
    {
        _collider = Get<Collider>()!;
        PlayerZid.OnRevive += ResetPosition;
    }

    protected override void OnUpdate() => Transform.Rotation = Transform.Rotation.SlerpTo(targetQ, rotationSpeed * Time.Delta);

    protected override void OnDestroy() => PlayerZid.OnRevive -= ResetPosition;
}
