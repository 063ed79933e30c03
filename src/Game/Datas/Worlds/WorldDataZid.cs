namespace Game;

/// <summary>A world: its rooms in play order and the records of what can be changed in it. Its name is its scene's.</summary>
public sealed class WorldDataZid : ListBaseData<RoomDataZid>
{
    public List<ItemDataZid> Items = [];
    public List<StateDataZid> ItemCreators = [];
    public List<InteractDataZid> SaveDatas = [];
    public List<ObstacleDataZid> Obstacles = [];
    public bool DefaultUnlock;
    public PlayerConfigData PlayerConfigData = null!;

    public string UNLOCK_KEY => "world_unlocked_" + ID;

    public bool IsUnlocked
    {
        get => PlayerPrefsExtension.GetBool(UNLOCK_KEY, DefaultUnlock);
        set => PlayerPrefsExtension.SetBool(UNLOCK_KEY, value);
    }

    public void Unlock()
    {
        if (IsUnlocked)
            return;

        IsUnlocked = true;
        Datas[0].Reach();
    }

    public RoomDataZid GetLastUnlockedRoom() => Datas[GetLastUnlockedRoomIndex()];

    public int GetLastUnlockedRoomIndex() => Math.Max(Datas.FindLastIndex(static room => room.IsUnlocked), 0);

    /// <summary>The room at an index; the first room for an index that has none.</summary>
    public RoomDataZid GetStage(int stageIndex) => Datas.ElementAtOrDefault(stageIndex) ?? Datas[0];

    public void ResetData()
    {
        Datas.ForEach(room => room.ResetData());
        Items.ForEach(item => item.ResetData());
        SaveDatas.ForEach(interaction => interaction.ResetData());
        ItemCreators.ForEach(creator => creator.ResetData());
        Obstacles.ForEach(obstacle => obstacle.ResetData());
    }
}
