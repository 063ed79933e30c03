namespace Game;

/// <summary>An offer for a video that runs out in real time. Asking for the video stops the clock for good.</summary>
public abstract class SaveGameGUIZid : BasePauseGUI
{
    internal Button acceptButton = null!;
    internal Button noThanksButton = null!;
    internal Image progressImage = null!;
    internal float timeWait;

    private Tween? progressTween;

    protected abstract string AdsPlacement { get; }

    public override IEnumerable<Button> Closers => base.Closers.Append(noThanksButton);

    public override void Open()
    {
        base.Open();
        KillProgress();
        progressTween = progressImage.TweenFill(0, timeWait).Eased(Ease.Linear).InRealTime().OnComplete(Deny);
    }

    public override void Close()
    {
        progressTween?.Kill();
        base.Close();
    }

    public void KillProgress()
    {
        progressTween?.Kill();
        progressImage.FillAmount = 1;
    }

    protected override void SetUp()
    {
        base.SetUp();
        acceptButton.Clicked += AskForVideo;
        noThanksButton.Clicked += Decline;
    }

    protected abstract void Accept();

    protected virtual void Deny()
    {
        Close();
        GUIController.Ins.Open<RipGUIZid>();
    }

    private void AskForVideo()
    {
        progressTween?.Kill();
        Video.Watch(AdsPlacement, () =>
        {
            Accept();
            Close();
        });
    }

    private void Decline()
    {
        progressTween?.Kill();
        Deny();
    }
}
