/*
 * Runs at most one tween each for position, rotation and scale, held in three fields. Starting
 * another goes through Replace, which kills the one before, so two tweens never fight over the
 * same value. Moves and turns act on the object itself, scaling on graphic, so a pulse can play
 * during a move.
 */
namespace Game;

/// <summary>Moves, turns and pulses its object. A new move, turn or scaling takes over from the running one of its kind.</summary>
public sealed class MovingCTransformZid : Component
{
    private const float timeScaleUp = 0.5f;
    private const float PulseScale = 1.2f;

    internal Transform graphic = null!;

    private Tween? movingTween;
    private Tween? scaleTween;
    private Tween? rotateTween;

    public Transform Graphic => graphic;

    public void ResetGraphicScale() => graphic.LocalScale = Vector3.One;

    public void ScaleUp()
    {
        graphic.LocalScale = Vector3.Zero;
        Scale(1, timeScaleUp);
    }

    public void Scale(float scale, float time, Action? finish = null) =>
        Replace(ref scaleTween, graphic.TweenScale(scale, time).OnComplete(finish));

    public void ImpressScale() => Pulse(0.1f, 0.2f);

    public void WorldRotate(Vector3 euler, float time) =>
        Replace(ref rotateTween, Transform.TweenAngles(euler, time).Eased(Ease.Linear));

    public void LocalRotate(Vector3 euler, float time) =>
        Replace(ref rotateTween, Transform.TweenLocalAngles(euler, time).Eased(Ease.Linear));

    /// <summary>
    /// The caller's finish runs first and the pulse after it, so the pulse replaces a scaling that
    /// finish starts. A null finish leaves just the pulse.
    /// </summary>
    public void LocalMove(Vector3 position, float time, Action? finish = null) =>
        Move(Transform.TweenLocalPosition(position, time), finish + ImpressScale);

    public void WorldMove(Vector3 position, float time, Action? finish = null) =>
        Move(Transform.TweenPosition(position, time), finish + ImpressScale);

    public void LocalJump(Vector3 position, float time, float force, Action? finish = null) =>
        Move(Transform.TweenLocalJump(position, force, time), finish + ImpressScale);

    public void Jump(Vector3 position, float time, float force, Action? finish = null)
    {
        // The swell fills the jump and leaves no pulse for the landing: a jump of 0.6 s grows for
        // 0.3 s and shrinks for 0.3 s.
        Pulse(time / 2, time / 2);
        Move(Transform.TweenJump(position, force, time), finish);
    }

    public void SetLocalPosition(Vector3 position)
    {
        // A move still running would overwrite the position set here.
        movingTween?.Kill();
        Transform.LocalPosition = position;
    }

    public void SetPosition(Vector3 position)
    {
        movingTween?.Kill();
        Transform.Position = position;
    }

    protected override void OnDestroy()
    {
        movingTween?.Kill();
        scaleTween?.Kill();
        rotateTween?.Kill();
    }

    private static void Replace(ref Tween? running, Tween next)
    {
        running?.Kill();
        running = next;
    }

    private void Move(Tween move, Action? finish) => Replace(ref movingTween, move.Eased(Ease.Linear).OnComplete(finish));

    /// <summary>
    /// Ends at scale 1, whatever scale graphic had when the pulse began.
    /// </summary>
    private void Pulse(float swell, float settle) => Replace(ref scaleTween, Tween.Sequence(
        graphic, graphic.TweenScale(PulseScale, swell).Eased(Ease.InOutSine), graphic.TweenScale(1, settle).Eased(Ease.InOutSine)));
}
