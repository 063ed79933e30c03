/*
 * Applies a stored pose at once through SetState, or tweens main to it through Open and Close.
 * Both of these lead to GoTo, which starts separate angle, scale and position tweens; DoMove and
 * DoJump build the position tween and Travel finishes its setup. The tweens carry toggleID, so a
 * new change of state can kill those still running.
 */
namespace Game;

/// <summary>Moves an object between a closed and an open pose.</summary>
public sealed class TransformToggler : Toggler
{
    internal Transform main = null!;
    internal float timeOpen;
    /// <summary>
    /// Applies to the position tween only; angle and scale keep timeOpen as their duration.
    /// </summary>
    internal bool setSpeedBase;
    internal bool doJump;
    internal float jumpForce;
    internal Curve jumpCurve = Curve.Linear;
    internal Ease ease = Ease.Linear;
    internal TransformConfigs closeConfig = new();
    internal TransformConfigs openConfig = new();

    public string toggleID => field ??= "toggle_" + InstanceId;

    /// <summary>Poses the toggler's own object, which need not be <see cref="main"/>.</summary>
    public override void SetState(bool isOpen)
    {
        // Tweens left running would go on changing main after the pose is set.
        Tween.KillAll(toggleID);
        SetConfig(isOpen ? openConfig : closeConfig);
    }

    public override void Open(Action? finish = null) => GoTo(openConfig, doJump, finish);

    public override void Close(Action? finish = null) => GoTo(closeConfig, jump: false, finish);

    public void SetConfig(TransformConfigs config) => config.PasteValueTo(Transform);

    public void DoMove(Vector3 position, Action? finish) => Travel(main.TweenLocalPosition(position, timeOpen).Eased(ease), finish);

    public void DoJump(Vector3 position, Action? finish) =>
        Travel(main.TweenLocalJump(position, jumpForce, timeOpen).Eased(jumpCurve), finish);

    protected override void OnDestroy() => Tween.KillAll(toggleID);

    private void GoTo(TransformConfigs pose, bool jump, Action? finish)
    {
        Tween.KillAll(toggleID);

        // The move comes last, so that its callback finds the whole pose in place.
        main.TweenLocalAngles(pose.Angle, timeOpen).Eased(ease).WithId(toggleID);
        main.TweenScale(pose.Scale, timeOpen).Eased(ease).WithId(toggleID);
        if (jump)
            DoJump(pose.Position, finish);
        else
            DoMove(pose.Position, finish);
    }

    private void Travel(Tween move, Action? finish) => move.SpeedBased(setSpeedBase).WithId(toggleID).OnComplete(finish);
}
