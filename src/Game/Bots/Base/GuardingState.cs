/*
 * Each call to Guard advances the patrol: it picks a first point, walks there, faces as the point
 * does for TimeAtPoint, then asks NextPoint for another. The destination is renewed on each call,
 * so a point that moves is followed.
 */
namespace Game;

/// <summary>A state that walks from point to point and stands a while at each, facing as the point does.</summary>
public abstract class GuardingState<T> : BaseState<T> where T : Component
{
    private Transform? guardPoint;
    private bool isReachGuardPoint;
    private float timeReach;

    protected abstract NavmeshAgentControllerZid Agent { get; }

    protected abstract float TimeAtPoint { get; }

    public void ChangeGuardPoint()
    {
        isReachGuardPoint = false;
        guardPoint = NextPoint();
        Agent.SetDestination(guardPoint.Position);
    }

    protected abstract Transform NextPoint();

    protected abstract void Face(Quaternion rotation);

    protected void Guard()
    {
        if (guardPoint is null)
            ChangeGuardPoint();
        Agent.SetDestination(guardPoint!.Position);

        // timeReach is rewritten on each call until the owner is within 1 of the point, so it ends
        // up holding the arrival time.
        if (!isReachGuardPoint)
            (isReachGuardPoint, timeReach) = (Vector3.Distance(Owner.Transform.Position, guardPoint.Position) < 1, Time.Now);
        else if (Time.Now > timeReach + TimeAtPoint)
            ChangeGuardPoint();
        else
            Face(guardPoint.Rotation);
    }
}
