namespace Game;

/// <summary>The two ways on after a death: the room again, or the next one for a video.</summary>
public sealed class RipGUIZid : BasePauseGUI
{
    internal Button replayButton = null!;
    internal Button skipButton = null!;

    public override IEnumerable<Button> Closers => base.Closers.Append(replayButton);

    protected override void SetUp()
    {
        base.SetUp();
        replayButton.Clicked += () => GameplayManagerZid.Ins.ShowInter("replay_" + DataManagerZid.Ins.CurrentViewName, Replay);
        skipButton.Clicked += () => Video.Watch("skip", Skip);
    }

    private void Replay()
    {
        Close();
        GameplayManagerZid.Ins.Replay();
    }

    private void Skip()
    {
        GameplayManagerZid.Ins.NextRoom();
        Close();
    }
}
