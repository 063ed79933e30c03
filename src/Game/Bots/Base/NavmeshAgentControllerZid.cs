/*
 * Steers a NavAgent by destination and lets callers ask how it is getting on. OnCreate fetches the
 * agent and disables it, so Active(true) has to come before SetPosition, SetDestination or
 * RandomMove, which silently do nothing while the agent is not live. Stopping is no separate mode,
 * just a destination at the present position.
 */
namespace Game;

/// <summary>A walking enemy's navigation agent. It is off until activated, and takes no orders while it is off.</summary>
public class NavmeshAgentControllerZid : Component
{
    internal float walkRadius;
    internal bool debug;

    private NavAgent agent = null!;

    public NavAgent Agent => agent;

    public bool isActivated { get; private set; }

    /// <summary>
    /// Height counts too: a destination 0.5 or more straight above or below is not reached.
    /// </summary>
    public bool IsReachTarget => Vector3.Distance(Transform.Position, agent.Destination) < 0.5f;

    public bool IsMoving => agent.Velocity.Length() > 0.01f;

    /// <summary>
    /// A speed of zero gives 0 rather than a division by zero. At speed 4 and a velocity of length
    /// 2 the result is 0.5.
    /// </summary>
    public float SpeedPercent => agent.Speed > 0 ? agent.Velocity.Length() / agent.Speed : 0;

    public void Active(bool active) => agent.Enabled = isActivated = active;

    public void SetDestination(Vector3 target)
    {
        if (!agent.IsLive)
            return;
        if (debug)
            Log.Info("Set destination");
        agent.Destination = target;
    }

    public void StopMove()
    {
        if (debug)
            Log.Info("Stop move");
        SetDestination(Transform.Position);
    }

    public virtual void SetPosition(Transform point)
    {
        if (!agent.IsLive)
            return;
        agent.Warp(point.Position);
        // Speed kept from before the warp would still make IsMoving true at the new place.
        agent.Velocity = Vector3.Zero;
    }

    /// <summary>Walks to somewhere near a position; stays when there is no ground there.</summary>
    public void RandomMove(Vector3 position)
    {
        // A miss must not become a destination, so the former one stays in force.
        if (agent.IsLive && GetReachablePosition(position + Dice.InsideUnitSphere * walkRadius) is var point && !NavmeshExtension.IsMiss(point))
            agent.Destination = point;
    }

    public Vector3 GetReachablePosition(Vector3 position) => NavmeshExtension.SamplePosition(position, walkRadius);

    public void SetSpeed(float speed) => agent.Speed = speed;

    public float InteractionRange() => agent.StoppingDistance + 3;

    protected override void OnCreate()
    {
        agent = Get<NavAgent>()!;
        agent.Enabled = false;
    }
}
