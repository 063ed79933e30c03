/*
 * Finds ladders and ledges in front of the character and moves it up them. Check looks for a
 * ladder, then the ground, then a ledge, so the ledge test knows this frame's isGrounded. A ladder
 * only sets the vertical speed and suspends gravity in Move, whereas a ledge hands the transform
 * to a tween, and Move does nothing until FinishClimb.
 */
namespace SCharacter;

// Ladders and ledges.
public sealed partial class SimpleCharacterController
{
    private const float GrabSeconds = 0.1f;

    private readonly List<Collider> inTheWay = [];
    private Vector3 climbingPoint;
    private Tween? climbTween;

    public event Action? OnStartClimb;

    public event Action? OnFinishClimb;

    /// <summary>Whether a ledge may be grabbed in this frame.</summary>
    public bool CanClimb { get; set; }

    /// <summary>Whether the character is pulling itself onto a ledge.</summary>
    public bool IsClimbing { get; private set; }

    public bool IsClimbingLadder { get; private set; }

    /// <summary>Lets go of a ladder. Whoever stops probing must call this, or the character climbs on into the sky.</summary>
    public void LeaveLadder() => IsClimbingLadder = false;

    private void CheckLadder()
    {
        var ray = configs.LadderCast;
        IsClimbingLadder = configs.CanClimbLadder && !DisableSpecialAction && !IsFlying
            && CastExtension.RayCast(graphic, ray.Direction, ray.StartOffset, controller.Radius + ray.Distance, ray.Layer).IsHit;
        // Input of length 0.5 at a ladder speed of 3 climbs at 1.5, and no input hangs still.
        // Gravity is off meanwhile.
        if (IsClimbingLadder)
            SetFallVelocity(moveMagnitude * configs.ClimbLadderUpSpeed);
    }

    private void CheckClimb()
    {
        if (!CanClimb || (isGrounded && configs.OnlyClimbWhileFalling) || DisableSpecialAction || IsFlying)
            return;

        var above = GetStartCheckClimbPos();
        var hand = Vector3.Cross(graphic.Forward, Vector3.Up).Normalized * configs.ClimbConfig.HandDistance;
        // Both hands need a hold, so a ledge too narrow for the pair is refused.
        if (!ClimbRaycast(above + hand, out var left) || !ClimbRaycast(above - hand, out var right))
            return;

        var ledge = (left + right) / 2;
        // Goes on past the ledge, level and away from the character: a ledge 0.5 ahead with an
        // offset of 0.2 ends the climb 0.7 ahead.
        climbingPoint = ledge + (ledge - Transform.Position).Flat.Normalized * configs.ClimbConfig.TargetOffset;
        if (!CheckOverlapse(ledge))
            Climb();
    }

    private Vector3 GetStartCheckClimbPos() => Transform.Position
        + graphic.Forward.Flat.Normalized * (configs.ClimbConfig.RaycastZ + controller.Radius)
        + Vector3.Up * configs.ClimbConfig.RaycastHeight;

    private bool ClimbRaycast(Vector3 from, out Vector3 hold)
    {
        var climb = configs.ClimbConfig;
        var isHit = Physics.CastSphere(
            from, climb.RaycastRadius, Vector3.Down, climb.RaycastDistance, out var hit, climb.Layer, Triggers.Ignore);
        hold = hit.Point;
        // Strictly below the threshold: at 40 degrees, a slope of 39 holds and one of 40 does not.
        // The hold means nothing when this is false.
        return isHit && hit.Normal.AngleTo(Vector3.Up) < climb.AngleThreshold;
    }

    /// <summary>Whether something leaves no room to stand at a point.</summary>
    private bool CheckOverlapse(Vector3 point)
    {
        // Keeps the capsule off the ledge itself: with a radius of 0.4 its lower sphere sits at
        // 0.5 and measures 0.39, which leaves 0.11 free.
        var inset = controller.Radius + 0.1f;
        Physics.OverlapCapsule(point + Vector3.Up * inset, point + Vector3.Up * (controller.Height - inset), GroundCastRadius,
            inTheWay, configs.ClimbConfig.Layer | controller.SolidLayers, Triggers.Ignore);
        // The character's own capsule may be among the finds and would block the climb.
        inTheWay.Remove(controller);
        return inTheWay.Count > 0;
    }

    private void Climb()
    {
        BackToRoot();
        LeaveGround();
        LeaveLadder();
        IsClimbing = true;
        // Move is idle during the climb, so this waits for its end, when CheckGround needs a
        // downward velocity to count as grounded.
        charVelocity = Vector3.Up * StickVelocity;

        var start = GetStartClimbPoint();
        Log.Info($"Climb distance: {Vector3.Distance(start, climbingPoint):0.##}");
        OnStartClimb?.Invoke();
        climbTween = Tween.Sequence(this,
            Transform.TweenPosition(start, GrabSeconds).Eased(Ease.Linear),
            Transform.TweenPosition(climbingPoint, configs.ClimbConfig.TimeDo).Eased(Ease.Linear)).OnComplete(FinishClimb);
    }

    private Vector3 GetStartClimbPoint()
    {
        var offset = configs.ClimbConfig.BeginOffset;
        // Points from the climb's end back to the character. The start lies no farther back than
        // the character stands: an offset of 0.5 at a distance of 0.3 gives 0.3.
        var back = (Transform.Position - climbingPoint).Flat;
        return climbingPoint + back.Normalized * MathF.Min(offset.Z, back.Length()) + Vector3.Down * (offset.Y + graphic.LocalPosition.Y);
    }

    private void FinishClimb()
    {
        IsClimbing = false;
        OnFinishClimb?.Invoke();
    }

    // A pull-up left running would drag a teleported character back to its ledge.
    private void LetGo()
    {
        LeaveLadder();
        if (!IsClimbing)
            return;
        // The tween is stopped before its end, so FinishClimb is called by hand to clear
        // IsClimbing and tell the listeners.
        climbTween?.Kill();
        FinishClimb();
    }
}
