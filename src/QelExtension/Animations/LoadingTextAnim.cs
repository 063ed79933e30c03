/*
 * One routine rewrites the label after each wait; Play stops the earlier one first, so that two
 * never write to the label in turn.
 */
namespace QelExtension;

/// <summary>Counts dots after a word, in real time.</summary>
public sealed class LoadingTextAnim : LoopingAnim
{
    internal string prefix = "Loading";
    internal string parttern = ".";
    internal int loop = 3;
    internal float time = 0.5f;

    private Label mainText = null!;
    private Routine? IEAnimation;

    protected override bool MustStartInEnable => false;

    public override void Play()
    {
        Stop();
        IEAnimation = Run(Count());
    }

    public override void Stop() => IEAnimation?.Stop();

    protected override void OnCreate() => mainText = Get<Label>()!;

    private IEnumerator<Wait> Count()
    {
        // With loop 3, i runs 0, 1, 2, 3 and back to 0: four texts, 2 seconds a round at the
        // default time.
        for (var i = 0; ; i = i < loop ? i + 1 : 0)
        {
            mainText.Text = prefix + parttern.Loop(i);
            yield return Wait.RealSeconds(time);
        }
    }
}
