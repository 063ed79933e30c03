namespace Game;

/// <summary>A gate that unlocks another world and loads it behind a flash.</summary>
public sealed class WorldGateNox : Component, IPlayerEnterTriggerZid
{
    internal WorldDataZid worldData = null!;

    public void OnPlayerEnter(PlayerZid player)
    {
        worldData.Unlock();
        GUIController.Ins.Open<FlashGUIZid>()?.Fade(() => WorldLoaderZid.Ins.LoadWorld(worldData, null));
    }
}
