/*
 * Wraps the navigation agent so that speed, destination and link crossings are changed in one
 * place. OnUpdate notices when the agent stands on a link and hands the crossing to
 * OffmeshLinkAction, which is Jump unless it was overridden. Jump first turns the racer, then
 * tweens it to the far end, and its finish callback, CompleteLink, gives control back to the
 * agent. While isDoingOffMeshLink is true, new destinations are ignored. The speed field holds the
 * normal speed, which boosts and jump times are worked out from.
 */
namespace HoskBot;

/// <summary>A racer's hold on its navigation agent: speed, boosts, and the crossing of links, by default with a jump.</summary>
public class AgentController : Component
{
    public delegate void LinkAction(Vector3 end, SceneObject link, Action finish);

    private const int calculateInterval = 2;
    private const int BasePriority = 50;
    private const float AngleToJump = 20;

    internal float baseAcceleration;
    internal float baseAngularSpeed;
    internal float maxBoostSpeed;
    internal float timeBoostSpeed;
    internal float baseJumpTime;
    internal float minJumpTime;
    internal float jumpForce;
    internal float jumpLookSpeed;
    internal bool changeAccelAfterOffMeshLink;
    internal float accelAfterOffMeshLink;
    internal float timeChangeAccel;

    private readonly List<Vector3> corner = [];
    private NavAgent agent = null!;
    private bool isOnOffMeshLink;
    /// <summary>
    /// While true, UpdateAcceleration leaves the agent's acceleration alone, so a speed change
    /// cannot cut short the special value set after a link.
    /// </summary>
    private bool isCheatingAcceleration;
    /// <summary>
    /// The speed without a boost. agent.Speed is higher than this while a boost lasts, and returns
    /// to it afterwards.
    /// </summary>
    private float speed;
    private int calculateCount;
    private Vector3 jumpDestination;
    private Quaternion lookRotation;
    private Routine? jumpRoutine;
    private Tween? jumpTween;
    private Tween? boostTween;

    /// <summary>Hears the link's bonus height.</summary>
    public event Action<float>? OnStartJump;

    public event Action? OnFinishJump;

    /// <summary>
    /// Whatever is set here must call its finish argument in the end. Until that happens, or
    /// StopOffmeshLink is called, isDoingOffMeshLink stays true and SetDestination does nothing.
    /// </summary>
    public LinkAction OffmeshLinkAction { get; set; } = null!;

    public bool isJumping { get; private set; }

    public bool isActivated { get; private set; }

    public bool isDoingOffMeshLink { get; private set; }

    public Vector3 targetDestination { get; private set; }

    public NavAgent Agent => agent;

    public Vector3 Velocity => agent.Velocity;

    public float MaxSpeed => agent.Speed;

    /// <summary>
    /// Grows with the agent's current speed, boost included: speed 5 with a base of 8 gives 40, and
    /// a boost to 8 gives 64.
    /// </summary>
    public float Acceleration => agent.Speed * baseAcceleration;

    public bool IsReachTarget => Vector3.Distance(Transform.Position, agent.Destination) < 0.5f;

    public bool IsMoving => agent.Velocity.Length() > 0.1f;

    public float SpeedPercent => agent.Speed > 0 ? agent.Velocity.Length() / agent.Speed : 0;

    public void Active(bool active) => agent.Enabled = isActivated = active;

    public void SetDestination(Vector3 p)
    {
        // A destination given while the agent is off or crossing a link is dropped, not queued, so
        // the caller has to give it again. StopMove comes through here and follows the same rule.
        if (agent.Enabled && !isDoingOffMeshLink)
            agent.Destination = targetDestination = p;
    }

    public void StopMove() => SetDestination(Transform.Position);

    public void SetSpeed(float s)
    {
        agent.Speed = speed = s;
        UpdateAcceleration();
    }

    public void UpdateAcceleration()
    {
        if (!isCheatingAcceleration)
            agent.Acceleration = Acceleration;
        agent.TurningSpeed = agent.Speed * baseAngularSpeed;
    }

    public void SetPriority(int priority) => agent.AvoidancePriority = priority + BasePriority;

    /// <summary>A second boost starts the time again, and adds no speed.</summary>
    public void Boost()
    {
        // Built on the normal speed and not on agent.Speed, so boosts cannot pile up: with speed 5
        // and a boost of 3, both the first and the second call give 8.
        agent.Speed = maxBoostSpeed + speed;
        UpdateAcceleration();
        // The timer of the earlier boost has to go, or it would end the new one too soon.
        boostTween?.Kill();
        boostTween = Tween.RealDelay(this, timeBoostSpeed, () => agent.Speed = speed);
    }

    public virtual void SetPosition(Vector3 point)
    {
        if (!agent.Enabled)
        {
            Transform.Position = point;
            return;
        }
        agent.Warp(point);
        agent.Velocity = Vector3.Zero;
    }

    /// <summary>Gives up the link under way; its finish never runs.</summary>
    public virtual void StopOffmeshLink()
    {
        (agent.TurnsItself, isDoingOffMeshLink, isJumping) = (true, false, false);
        // A jump has two phases: the routine turns the racer and ends once it has started the
        // tween, which then carries the flight. Either may be the one running, so both are
        // stopped.
        jumpRoutine?.Stop();
        jumpTween?.Kill();
    }

    public void OverrideOffMeshLink(LinkAction action) => OffmeshLinkAction = action;

    public void Jump(Vector3 end, SceneObject link, Action finish) =>
        jumpRoutine = Run(TurnAndJump(end, link.Get<OffMeshLinkExtension>()?.BonusForce ?? 0, finish));

    public Vector3 GetReachablePosition(Vector3 p) => NavmeshExtension.SamplePosition(p, 10);

    public float InteractionRange() => agent.StoppingDistance + 3;

    /// <summary>
    /// In a jump the racer looks at the landing point, otherwise at the second corner of the path.
    /// The 0.2 is a squared distance, so a corner nearer than about 0.45 is ignored and the present
    /// rotation stays.
    /// </summary>
    public Quaternion GetTargetLook() =>
        isJumping ? Transform.GetCharacterLookRotation(jumpDestination)
        : corner.Count > 1 && Vector3.DistanceSquared(corner[1], Transform.Position) > 0.2f ? Transform.GetCharacterLookRotation(corner[1])
        : Transform.Rotation;

    protected override void OnCreate()
    {
        agent = Get<NavAgent>()!;
        agent.GetCorners(corner);
        OffmeshLinkAction = Jump;
    }

    protected override void OnUpdate()
    {
        isOnOffMeshLink = agent.Link is not null;
        // The flag is set before the action starts, so the following updates do not start the same
        // crossing again. The agent's own turning is switched off so that it does not work against
        // the rotation applied below.
        if (agent.Enabled && !agent.CrossesLinksItself && !isDoingOffMeshLink && isOnOffMeshLink)
        {
            (agent.TurnsItself, isDoingOffMeshLink) = (false, true);
            OffmeshLinkAction(agent.LinkEnd, agent.Link!.SceneObject, CompleteLink);
        }

        if (isJumping)
            Transform.Rotation = Quaternion.Lerp(Transform.Rotation, lookRotation, Maths.Clamp01(Time.Delta * jumpLookSpeed));

        // The count goes 1, 2, 3 and is then reset, so the corners are refreshed on every third
        // update and GetTargetLook may work with slightly old ones.
        if (++calculateCount > calculateInterval)
        {
            agent.GetCorners(corner);
            calculateCount = 0;
        }

        if (Keyboard.WasPressed(Key.T))
            Boost();
    }

    private void CompleteLink()
    {
        if (changeAccelAfterOffMeshLink)
        {
            (agent.Acceleration, isCheatingAcceleration) = (accelAfterOffMeshLink, true);
            // The normal value is computed when the delay ends, so it matches the speed of that
            // moment.
            Tween.RealDelay(this, timeChangeAccel, () => (agent.Acceleration, isCheatingAcceleration) = (Acceleration, false));
        }
        (agent.TurnsItself, isDoingOffMeshLink) = (true, false);
        agent.CompleteLink();
    }

    private IEnumerator<Wait> TurnAndJump(Vector3 end, float bonus, Action finish)
    {
        (jumpDestination, lookRotation, isJumping) = (end, Transform.GetCharacterLookRotation(end), true);
        // OnUpdate does the actual turning, and only while isJumping is true, so that flag must be
        // set before this wait. The jump starts once less than 20 degrees remain.
        while (Transform.Rotation.AngleTo(lookRotation) >= AngleToJump)
            yield return Wait.Frame;

        // A boost shortens the jump in proportion, even below minJumpTime. A distance of 6 at 0.1
        // per unit takes 0.6; with speed 5 boosted to 8 it takes 0.6 * 5 / 8 = 0.375.
        var duration = MathF.Max(minJumpTime, Vector3.Distance(Transform.Position, end) * baseJumpTime) * speed / agent.Speed;
        OnStartJump?.Invoke(bonus);
        jumpTween = Transform.TweenJump(end, jumpForce + bonus, duration).Eased(Ease.Linear).OnComplete(() =>
        {
            // The link is finished first, so those who hear OnFinishJump can already set a new
            // destination.
            finish();
            isJumping = false;
            OnFinishJump?.Invoke();
        });
    }
}
