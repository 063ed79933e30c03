namespace QelExtension;

/// <summary>Bobs its object to and fro, afresh from the place of its creation at every enabling.</summary>
public sealed class YoYoAnimation : AxisYoyo
{
    internal bool restart;
    internal float TimeDo1;

    private Vector3 root;

    protected override bool MustStartInEnable => true;

    public Vector3[] GetMovePath() => PathThrough(root);

    public override void Play() =>
        Run(Shuttle(GetMovePath(), new Leg(timeDo1, timeStay1), restart ? null : new Leg(timeDo2, timeStay2)));

    protected override void OnCreate() => root = Transform.LocalPosition;
}
