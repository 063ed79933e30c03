namespace Content;

/// <summary>The whole game, as a host boots it.</summary>
public static class GameCatalog
{
    /// <param name="worlds">The worlds to play; by default the game's own.</param>
    /// <param name="services">The outside services to use; by default the local ones.</param>
    public static Catalog Create(IReadOnlyList<WorldPlan>? worlds = null, OutsideServices? services = null)
    {
        var plans = worlds ?? Worlds.All;
        var catalog = new Catalog { ProductName = "Skedaddle", Identifier = "games.skedaddle", StartUp = GameExtensions.OnGameStart };

        catalog.AddScene("Start-up", () => StartUpScene.Build(services ?? new OutsideServices()));
        foreach (var plan in plans)
            catalog.AddScene(plan.Name, () => plan.BuildScene(DataManagerZid.Ins.Worlds.GetData(plan.ID)!));

        catalog.Add(DataManagerZid.SkinsPath, ListSkins);
        catalog.Add(DataManagerZid.WorldsPath, () => new ListWorldDataZid { ID = "worlds", Datas = [.. plans.Select(RecordOf)] });
        ScreenList.AddTo(catalog);
        return catalog;
    }

    private static ListShopDataZid ListSkins()
    {
        var list = new ListShopDataZid { ID = "skins", Name = "Skins", Datas = [.. Skins.All()] };
        list.Datas.ForEach(skin => skin.Manager = list);
        return list;
    }

    // Nothing is unlocked by default: the loader unlocks the first room itself, so play starts without a checkpoint's popup.
    private static WorldDataZid RecordOf(WorldPlan plan)
    {
        var world = new WorldDataZid { ID = plan.ID, Name = plan.Name, PlayerConfigData = PlayerRig.Configs() };
        world.Datas.AddRange(plan.Rooms.Select(room => new RoomDataZid { ID = plan.IdOf(room), Name = room.Name, World = world }));
        return world;
    }
}
