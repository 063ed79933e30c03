/*
 * Turns the door about its local Y axis, with one tween field shared by opening and rattling, so
 * that a new motion can stop the last. BeInteract picks the motion by isLocked, and AnglesFor
 * picks the direction from the side on which the agent stands. Init stores the state that OnReplay
 * restores at each replay.
 */
namespace Game;

/// <summary>A door leaf that swings on its own origin, away from whoever opens it. A locked one only rattles.</summary>
public sealed class DoorZid : InteractableObjectZid
{
    private const float RattleAngle = 5;
    private const float RattleTime = 0.1f;

    internal float openTime = 0.5f;
    internal bool reverseAngle;
    internal float angle = 90;

    /// <summary>The local axis that tells the door's two sides apart.</summary>
    internal AnimAxis axis;

    internal bool isLocked;
    internal AudioClip? lockSound;
    internal AudioClip? openSound;

    private bool isOpenReplay;
    private Tween? swing;

    private bool isDoingLock => isLocked && swing is { IsDone: false };

    public override void Init(bool startState)
    {
        isOpenReplay = startState;
        OnReplay();
        // ResetStates can run Init again, so the handler is removed first to keep a single
        // subscription.
        GameplayManagerZid.OnReplay -= OnReplay;
        GameplayManagerZid.OnReplay += OnReplay;
    }

    public override void BeInteract(PlayerZid player)
    {
        if (isLocked)
            DoLock(player.Transform);
        else
            Open(player.Transform);
    }

    public void Open(Transform agent)
    {
        AudioManager.Ins.PlaySFX(openSound);
        interactable = false;
        // A replay leaves the door open only if its use is on record; otherwise it shuts again.
        isOpenReplay = IsSavedAsUsed;
        swing?.Kill();
        swing = Transform.TweenLocalAngles(AnglesFor(agent, angle), openTime);
    }

    public void SetState(bool isOpen)
    {
        swing?.Kill();
        Transform.LocalAngles = isOpen ? AnglesFor(GameplayManagerZid.Ins.Player.Transform, angle) : Vector3.Zero;
    }

    public void DoLock(Transform target)
    {
        if (isDoingLock)
            return;

        AudioManager.Ins.PlaySFX(lockSound);
        // Stops any swing and shuts the door, so that the rattle starts from angle zero.
        SetState(false);
        swing = Tween.Sequence(
            this, Transform.TweenLocalAngles(AnglesFor(target, RattleAngle), RattleTime), Transform.TweenLocalAngles(Vector3.Zero, RattleTime));
    }

    protected override void OnDestroy() => GameplayManagerZid.OnReplay -= OnReplay;

    private void OnReplay()
    {
        SetState(isOpenReplay);
        interactable = true;
    }

    private Vector3 AnglesFor(Transform target, float degrees)
    {
        // With reverseAngle false and 90 degrees, a target on the plus side gives -90 and one on
        // the other side 90. An undefined axis counts as the other side.
        var isOnPlusSide = Enum.IsDefined(axis) && Transform.ToLocal(target.Position)[(int)axis] > 0;
        return new(0, isOnPlusSide == reverseAngle ? degrees : -degrees, 0);
    }
}
