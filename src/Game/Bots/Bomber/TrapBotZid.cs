namespace Game;

/// <summary>A bot that waits at its post, then chases the player for as long as its patience lasts.</summary>
public abstract class TrapBotZid : BotZid<TrapBotZid>
{
    internal bool hideWarning;
    internal Transform waitPoint = null!;
    internal SceneObject? Warning;
    internal float TimeExplode;

    public abstract void Kill(PlayerZid player);

    public abstract void ReachPationLimit();

    public void ToggleWarning(bool active) => Warning?.SetActive(active && !hideWarning);

    public void Revive()
    {
        SceneObject.SetActive(true);
        AgentController.SetPosition(waitPoint);
        stateMachine.ChangeState<BomberIdleZid>();
    }

    protected override void Init()
    {
        stateMachine = new(this, updateInterval);
        stateMachine.ChangeState<BomberIdleZid>();
        GameplayManagerZid.OnReplay += Revive;
    }

    protected override void Calculating() { }

    protected override void OnDestroy() => GameplayManagerZid.OnReplay -= Revive;
}
