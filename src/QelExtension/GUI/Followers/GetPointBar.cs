namespace QelExtension;

/// <summary>
/// Celebrates a gain: icons arc out from a point and fly into the bar's own icon, which pulses at each. In real time.
/// </summary>
public sealed class GetPointBar : Component
{
    internal Image target = null!;
    internal JumpIcon iconPrefab = null!;

    /// <summary>The height of an arc, in canvas units.</summary>
    internal float jumpPower = 50;

    /// <summary>How far from the start an arc may end, in canvas units.</summary>
    internal float jumpRange = 100;

    /// <summary>The first icon's flight time; each later one takes <see cref="timeIncrease"/> longer than the one before.</summary>
    internal float totalTimeRoot = 1;

    internal float timeIncrease = 0.15f;

    private Tween? iconSeq;

    /// <summary><paramref name="stepFinish"/> runs at each arrival and <paramref name="finish"/> after the last.</summary>
    public void Get(int quantities, Vector3 position, Action? stepFinish, Action? finish)
    {
        var numWait = quantities;
        if (numWait <= 0)
            finish?.Invoke();

        for (var i = 0; i < quantities; i++)
        {
            Throw(position, totalTimeRoot + timeIncrease * i, icon =>
            {
                stepFinish?.Invoke();
                icon.Recycle();
                Pulse();
                if (--numWait == 0)
                    finish?.Invoke();
            });
        }
    }

    private void Throw(Vector3 from, float seconds, Action<JumpIcon> arrive)
    {
        var icon = PoolObjects.Spawn(iconPrefab, Transform);
        (icon.Transform.LocalScale, icon.Transform.Position) = (Vector3.One, from);
        icon.SetSize(target.Rect.Size.X, target.Rect.Size.Y);
        icon.SetIcon(target.Sprite, setNative: false);

        var landing = icon.Transform.LocalPosition.GetRandomInRange(jumpRange, jumpRange, 0);
        var arcTime = seconds * Dice.Range(0.4f, 0.6f);
        icon.Transform.TweenLocalJump(landing, jumpPower, arcTime).InRealTime().OnComplete(FlyHome);

        void FlyHome() => icon.Transform.TweenPosition(target.Transform.Position, seconds - arcTime)
            .Eased(Ease.Linear).InRealTime().OnComplete(() => arrive(icon));
    }

    private void Pulse()
    {
        iconSeq?.Kill();
        target.Transform.LocalScale = Vector3.One;
        iconSeq = Tween.Sequence(target, target.Transform.TweenScale(1.3f, 0.1f), target.Transform.TweenScale(1, 0.2f)).InRealTime();
    }
}
