namespace Game;

/// <summary>An area where falling is meant, so no jetpack is offered.</summary>
public sealed class BlockPopupAreaZid : Component, IPlayerEnterTriggerZid, IPlayerExitTriggerZid
{
    public void OnPlayerEnter(PlayerZid player) => BoosterManagerZid.Ins.BlockCount++;

    public void OnPlayerExit(PlayerZid player) => BoosterManagerZid.Ins.BlockCount--;
}
