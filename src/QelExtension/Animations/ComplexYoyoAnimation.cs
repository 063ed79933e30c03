/*
 * Fixes its path once, in OnCreate, and hands it with both legs to the base class's Shuttle on
 * every Play, so a replay follows the first line even if the object has moved since.
 */
namespace QelExtension;

/// <summary>Moves its object to and fro; reversed, the two legs trade their times.</summary>
public sealed class ComplexYoyoAnimation : AxisYoyo
{
    internal LoopType loopType = LoopType.Yoyo;

    private Vector3[] savePath = [];
    private bool hasSavePath;

    /// <summary>
    /// With times 1 and 3, reversed travel takes 3 seconds out and 1 back.
    /// </summary>
    public float TimeDo1 => reverse ? timeDo2 : timeDo1;

    public float TimeDo2 => reverse ? timeDo1 : timeDo2;

    public float TimeStay1 => timeStay1;

    public float TimeStay2 => reverse ? timeStay1 : timeStay2;

    protected override bool MustStartInEnable => false;

    public Vector3[] GetMovePath() => hasSavePath ? savePath : PathThrough(Transform.LocalPosition);

    public override void Play() => Run(Shuttle(GetMovePath(), new Leg(TimeDo1, TimeStay1), new Leg(TimeDo2, TimeStay2)));

    protected override void OnCreate() => (savePath, hasSavePath) = (GetMovePath(), true);
}
