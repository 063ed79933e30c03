namespace Game;

/// <summary>The box of a reveal, which opens and then shrinks away.</summary>
public sealed class BlindBoxAnimatorZid : Component
{
    internal Animator animator = null!;
    internal float timeOpen;
    internal float timeDisapear;

    private Tween? tween;

    /// <summary><paramref name="finish"/> runs as the box starts to shrink.</summary>
    public void Open(Action? finish)
    {
        Play("Open", instead: "Close");
        tween = Tween.RealDelay(this, timeOpen, () =>
        {
            tween = Transform.TweenScale(0, timeDisapear).Eased(Ease.InBack).InRealTime();
            finish?.Invoke();
        });
    }

    public void Close() => Play("Close", instead: "Open");

    private void Play(string trigger, string instead)
    {
        tween?.Kill();
        Transform.LocalScale = Vector3.One;
        animator.ResetTrigger(instead);
        animator.SetTrigger(trigger);
    }
}
