namespace Game;

/// <summary>
/// A few words about a step of the way, on the screen beside this point while its object is on, until the step is done:
/// the player has made the move, or the thing in the room has been dealt with. Then it is gone for good.
/// </summary>
public sealed class HintPoint : UIFollowPoint<HintPlate>
{
    // How far the player must go for a hint about moving, and how long a hint stays at the least, to be read.
    private const float Walk = 3;
    private const float LeastSeconds = 1.2f;

    internal string text = "";
    internal HintStep until;

    /// <summary>Whether a thing of the room that the hint speaks of has been dealt with.</summary>
    internal Func<bool>? isThingDone;

    private HintPlate? shown;
    private float shownAt;
    private Vector3? start;

    public bool IsDone { get; private set; }

    protected override void OnEnable()
    {
        // A hint that is done stays away when the player comes back.
        if (IsDone)
            return;
        base.OnEnable();
        Refresh();
    }

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        if (!GameplayManagerZid.HasInstance || GameplayManagerZid.Ins.Player is not { } player)
            return;

        IsDone = IsDone || isThingDone?.Invoke() == true || IsMoveMade(player);
        if (IsDone)
        {
            if (shown is not null && Time.Now - shownAt >= LeastSeconds)
            {
                if (shown.Exists() && !shown.IsInPool)
                    shown.Dismiss();
                shown = null;
            }
            return;
        }

        // The markers live on the play screen, which comes and goes, and with it the manager that places them.
        if (TransformFollowerManager.HasInstance && (!shown.Exists() || shown.IsInPool))
        {
            (shown = RespawnFollower()).Show(Transform, text);
            shownAt = Time.Now;
        }
    }


    private bool IsMoveMade(PlayerZid player)
    {
        var mover = player.Mover;
        switch (until)
        {
            case HintStep.Move:
                start ??= player.Transform.Position;
                return (player.Transform.Position - start.Value).Flat.Length() > Walk;
            case HintStep.Jump:
                return mover.IsJumping;
            case HintStep.Glide:
                return player.IsGliding;
            case HintStep.Ladder:
                return mover.IsClimbingLadder;
            case HintStep.Ledge:
                return mover.IsClimbing;
            case HintStep.Crouch:
                return player.isCrouching;
            case HintStep.Stand:
                return !player.isCrouching;
            default:
                return false;
        }
    }
}
