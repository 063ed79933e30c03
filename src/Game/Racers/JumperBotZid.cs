/*
 * Gives the base racer its ground and front probes, its animation state and its way across links.
 * A link without a ClimbLink is left to the controller's jump. A climb is a chain of tweens, each
 * started when the one before completes: reach the grip, pull up, walk to the end, then report
 * back. They share one id, so StopOffMeshLink can kill the chain at any stage.
 */
using HoskBot;

namespace Game;

/// <summary>The game's racer: wears a skin from the shop, and climbs the links that are marked for it.</summary>
public sealed class JumperBotZid : ParkourBot
{
    internal CharacterGraphicZid graphic = null!;
    internal float climbJumpTime;
    internal float climbJumpForce;

    /// <summary>Where the hands first reach the top of a climb, in the space of its climb point.</summary>
    internal Vector3 climbStartOffset;

    internal float timeClimb;
    internal float climbLadderStartTime;
    internal float climbLadderSpeed;
    internal float groundCastRadius;
    internal float frontCheckDistance;
    internal float groundCheckDistance;
    internal int groundLayer;

    /// <summary>
    /// True only during a climb, when the chain picks the animations itself. It is separate from
    /// the controller's flag of the same name, which GetState reads.
    /// </summary>
    private bool isDoingOffMeshLink;

    public string ClimbTweenID => field ??= $"bot_climb_id_{InstanceId}";

    private CharacterAnimatorZid Animator => graphic.Model.Animator;

    private Vector3 ProbeStart => Transform.ToWorld(Vector3.Up * groundCastRadius);

    /// <summary>
    /// The sphere is 0.1 smaller than the radius at which it starts, so it begins clear of the
    /// ground under the racer. With a radius of 0.4, a check distance of 0.2 and no fall speed, its
    /// lowest point goes from 0.1 above the racer's origin to 0.5 below. Fall speed lengthens the
    /// cast.
    /// </summary>
    public override bool CheckGround(out Hit hit, float fallSpeed) => Physics.CastSphere(
        ProbeStart, groundCastRadius - 0.1f, Vector3.Down, groundCastRadius + groundCheckDistance + fallSpeed,
        out hit, groundLayer, Triggers.Ignore);

    public override bool CheckFront(out Hit hit) => Physics.CastRay(
        new Ray(ProbeStart, Transform.Forward), groundCastRadius + frontCheckDistance, out hit, groundLayer, Triggers.Ignore);

    public override void OnDrawGizmos()
    {
        base.OnDrawGizmos();
        DebugLines.Sphere(ProbeStart, groundCastRadius, Color.Green);
        DebugLines.Line(ProbeStart, ProbeStart + Vector3.Down * (groundCastRadius + groundCheckDistance), Color.Green);
        DebugLines.Line(ProbeStart, ProbeStart + Transform.Forward * (groundCastRadius + frontCheckDistance), Color.Green);
    }

    public override void StopOffMeshLink()
    {
        base.StopOffMeshLink();
        // Cleared here because a killed tween does not complete, so the end of the chain would
        // never do it.
        isDoingOffMeshLink = false;
        Tween.KillAll(ClimbTweenID);
    }

    /// <summary>
    /// Death comes first. A racer that is suiciding is judged by IsFalling alone, and any other by
    /// the controller's link flag.
    /// </summary>
    public AnimationState GetState() =>
        !isAlive ? AnimationState.Dead
        : (IsSuiciding ? IsFalling : controller.isDoingOffMeshLink) ? AnimationState.Falling
        : AnimationState.Locomotion;

    /// <summary>The first area that starts above the racer, or else the first of all.</summary>
    public int GetNearestAreaIndex() =>
        Math.Max(0, ParkourAreaManager.Ins.Areas.FindIndex(area => area.FirstPointGroup.Points[0].Position.Y > Transform.Position.Y));

    protected override void OnStart() => controller.OffmeshLinkAction = DoOffMeshLink;

    protected override void OnConnected()
    {
        graphic.ChangeModel(JumperBotManagerZid.Ins.GetRandomSkinData());
        graphic.Model?.ActiveWeapon(true);
        graphic.ToggleView(true);
    }

    protected override void Calculation()
    {
        if (!isDoingOffMeshLink && graphic.Model is not null)
            Animator.ChangeState(GetState());
        // A climb counts as moving even while the controller stands still.
        graphic.SetMoveVect(0, controller.IsMoving || isDoingOffMeshLink ? 1 : 0);
    }

    protected override void OnCompleteTarget()
    {
        base.OnCompleteTarget();
        isGoingBack = false;
    }

    private void DoOffMeshLink(Vector3 end, SceneObject link, Action finish)
    {
        if (link.Get<ClimbLink>() is not { ClimbPoint: var top } climb)
        {
            controller.Jump(end, link, finish);
            return;
        }

        isDoingOffMeshLink = true;
        // The offset is in the climb point's space, so the grip turns with the climb.
        var grip = top.ToWorld(climbStartOffset);
        // Runs alongside the approach and takes only the heading of the climb point, so the racer
        // stays upright.
        AsClimb(Transform.TweenAngles(new(0, top.Angles.Y, 0), climbJumpTime));
        if (climb.ClimbType == ClimbLinkType.Normal)
        {
            Animator.ChangeState(AnimationState.Falling);
            AsClimb(Transform.TweenJump(grip, climbJumpForce, climbJumpTime)).OnComplete(() => PullUp(top.Position, end, finish));
            return;
        }

        // A ladder is first approached at the racer's own height, then climbed straight up. From
        // height 1 with the grip at (4, 6, 2), it goes to (4, 1, 2) and then to the grip.
        Move(grip with { Y = Transform.Position.Y }, controller.MaxSpeed).OnComplete(() =>
        {
            Animator.ChangeState(AnimationState.ClimbLadder);
            Move(grip, climbLadderSpeed).OnComplete(() => PullUp(top.Position, end, finish));
        });
    }

    private void PullUp(Vector3 top, Vector3 end, Action finish)
    {
        Animator.Climb();
        AsClimb(Transform.TweenPosition(top, timeClimb)).OnComplete(() =>
        {
            Animator.ChangeState(AnimationState.Locomotion);
            Move(end, controller.MaxSpeed).OnComplete(() =>
            {
                finish();
                isDoingOffMeshLink = false;
            });
        });
    }

    /// <summary>
    /// SpeedBased makes the second argument a speed instead of a duration, so 6 units at speed 3
    /// take 2 seconds.
    /// </summary>
    private Tween Move(Vector3 to, float speed) => AsClimb(Transform.TweenPosition(to, speed).SpeedBased());

    /// <summary>
    /// A climb tween made without this id would run on after StopOffMeshLink.
    /// </summary>
    private Tween AsClimb(Tween tween) => tween.Eased(Ease.Linear).WithId(ClimbTweenID);
}
