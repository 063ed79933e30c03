/*
 * Play loops one shake tween; Stop kills it and puts the object back where OnCreate found it,
 * since a shake cut short can leave it off its place.
 */
namespace QelExtension;

/// <summary>Shakes its object over and over.</summary>
public sealed class ShakingAnim : LoopingAnim
{
    internal float timeDo;
    internal float strength;

    private Vector3 rootPosition;
    private Tween? tween;

    protected override bool MustStartInEnable => false;

    public override void Play() => tween = Transform.TweenShake(timeDo, strength).Eased(Ease.Linear).Looping();

    public override void Stop()
    {
        tween?.Kill();
        Transform.LocalPosition = rootPosition;
    }

    protected override void OnCreate() => rootPosition = Transform.LocalPosition;
}
