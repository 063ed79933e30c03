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
        GameplayManagerZid.OnPlacePlayer += StandDown;
    }

    protected override void Calculating() { }

    protected override void OnDestroy()
    {
        GameplayManagerZid.OnReplay -= Revive;
        GameplayManagerZid.OnPlacePlayer -= StandDown;
    }

    // One still out after a player who has been put somewhere else would follow them there.
    private void StandDown()
    {
        if (SceneObject.ActiveSelf)
            Revive();
    }
}
