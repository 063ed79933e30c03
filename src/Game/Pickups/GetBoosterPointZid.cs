/*
 * Feeds a booster's details to the gift window of the base point and starts that booster when the
 * gift is handed over.
 */
namespace Game;

/// <summary>Offers a booster.</summary>
public sealed class GetBoosterPointZid : GetPointZid
{
    internal BoosterZid booster = null!;

    public override int Price => 0;

    public override string ID => booster.ID;

    public override string Name => booster.Name;

    public override string Description => booster.Description;

    public override Sprite? Avatar => booster.Avatar;

    public override void Init()
    {
        base.Init();
        Template.Copy(booster.ModelPrefab, modelParent);
        // Comes after base.Init, which sets IsActivated, because this call clears it again if the
        // booster is already running.
        WithdrawWhileRunning(booster);
    }

    public override void Get() => BoosterManagerZid.Ins.UseBooster(booster, "map");
}
