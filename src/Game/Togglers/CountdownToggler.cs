namespace Game;

/// <summary>Shows and ticks off the seconds for which a timed button holds. They are real seconds, as the button's are.</summary>
public sealed class CountdownToggler : Toggler
{
    internal WorldText text = null!;
    internal int seconds;
    internal AudioClip? tickSound;

    public override void SetState(bool isOpen)
    {
        StopRoutines();
        text.SceneObject.SetActive(isOpen);
        if (isOpen)
            Run(Count());
    }

    private IEnumerator<Wait> Count()
    {
        for (var left = seconds; left > 0; left--)
        {
            text.SetNumber(left);
            yield return Wait.RealSeconds(1);
            AudioManager.Ins.PlaySFX(tickSound);
        }
        text.SetNumber(0);
    }
}
