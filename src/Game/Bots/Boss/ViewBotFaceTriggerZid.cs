namespace Game;

/// <summary>Shows a bot to the player and then wakes it: once, and again after a replay.</summary>
public sealed class ViewBotFaceTriggerZid : PlayerTriggerZid
{
    internal CameraViewGroupZid viewGroup = null!;
    internal PoliceBotZid bot = null!;

    private bool isView;

    public override void OnPlayerEnter(PlayerZid player)
    {
        if (!isView)
            Run(View());
    }

    public void Rearm() => isView = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        GameplayManagerZid.OnReplay += Rearm;
    }

    protected override void OnDestroy() => GameplayManagerZid.OnReplay -= Rearm;

    private IEnumerator<Wait> View()
    {
        isView = true;
        viewGroup.View();
        yield return Wait.Until(() => !viewGroup.IsViewing);
        bot.Active();
    }
}
