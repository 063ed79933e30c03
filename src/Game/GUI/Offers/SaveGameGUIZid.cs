namespace Game;

/// <summary>
/// An offer for a video that runs out in real time, but only while it is in front. Asking for the video stops the clock for good.
/// </summary>
public abstract class SaveGameGUIZid : BasePauseGUI
{
    internal Button acceptButton = null!;
    internal Button noThanksButton = null!;
    internal Image progressImage = null!;
    internal float timeWait;

    private Tween? progressTween;
    private bool isWaitingBehind;

    protected abstract string AdsPlacement { get; }

    public override IEnumerable<Button> Closers => base.Closers.Append(noThanksButton);

    public override void Open()
    {
        base.Open();
        KillProgress();
        RunDown();
    }

    public override void Close()
    {
        StopClock();
        base.Close();
    }

    public void KillProgress()
    {
        StopClock();
        progressImage.FillAmount = 1;
    }

    // A popup that opened over it, such as a checkpoint's, would otherwise let the offer run out unseen.
    protected override void OnLateUpdate()
    {
        if (progressTween is { IsDone: false } && !IsInFront)
        {
            StopClock();
            isWaitingBehind = true;
        }
        else if (isWaitingBehind && IsInFront)
        {
            RunDown();
        }
    }

    private void RunDown()
    {
        isWaitingBehind = false;
        progressTween = progressImage.TweenFill(0, timeWait * progressImage.FillAmount).Eased(Ease.Linear).InRealTime().OnComplete(Deny);
    }

    private void StopClock()
    {
        progressTween?.Kill();
        isWaitingBehind = false;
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
        StopClock();
        Video.Watch(AdsPlacement, () =>
        {
            Accept();
            Close();
        });
    }

    private void Decline()
    {
        StopClock();
        Deny();
    }
}
