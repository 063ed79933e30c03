/*
 * Starts a coroutine that waits timeDelay, reads the points' positions once and runs an endless
 * path tween through them. Points moved later do not change the route. At each waypoint the
 * tween's callback picks a new target rotation, and OnUpdate turns towards it when lookAtTarget is
 * set.
 */
namespace Game;

/// <summary>Travels through a list of points without end.</summary>
public sealed class MoveObjectZid : Component
{
    /// <summary>Seconds for one run, or a speed when <see cref="baseSpeed"/> is set.</summary>
    internal float timeMove;
    internal float timeDelay;
    internal bool lookAtTarget;
    internal bool baseSpeed;
    internal float rotationSpeed;
    internal bool closedPath;
    internal bool reversePath;
    internal LoopType loopType = LoopType.Yoyo;
    internal Ease ease = Ease.Linear;
    internal List<Transform> points = [];
    internal Transform? pointParent;
    internal bool useDebug;

    private Quaternion targetQ = Quaternion.Identity;
    private bool tempDir;
    private Tween? tween;

    public void Move() => Run(Travel());

    protected override void OnStart() => Move();

    protected override void OnUpdate()
    {
        if (lookAtTarget)
            Transform.Rotation = Transform.Rotation.SlerpTo(targetQ, rotationSpeed * Time.Delta);
    }

    protected override void OnDestroy() => tween?.Kill();

    private IEnumerator<Wait> Travel()
    {
        yield return Wait.Seconds(timeDelay);

        var path = points.Where(point => point.Exists()).Select(point => point.Position).ToList();
        if (path.Count == 0)
            yield break;
        // Closing comes before reversing so that the route still starts at the first point: A, B,
        // C becomes A, B, C, A and then A, C, B, A.
        if (closedPath)
            path.Add(path[0]);
        if (reversePath)
            path.Reverse();

        Transform.Position = path[0];
        tween?.Kill();
        tween = Transform.TweenPath(path, timeMove, index => OnWaypoint(path, index))
            .SpeedBased(baseSpeed).Eased(ease).Looping(Tween.Forever, loopType);
    }

    private void OnWaypoint(List<Vector3> path, int index)
    {
        if (lookAtTarget && path.Count > 1)
        {
            // True on the way back: set at the last point, kept until index 0 clears it. With
            // three points, index 1 faces point 2 going out and point 0 coming back.
            tempDir = index > 0 && (tempDir || index == path.Count - 1);
            var heading = (path[tempDir ? index - 1 : index + 1] - path[index]).Flat;
            if (heading.Normalized != Vector3.Zero)
                targetQ = Quaternion.Look(heading);
        }
        if (useDebug)
            Log.Info("Index: " + index);
    }
}
