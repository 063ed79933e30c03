/*
 * Leads one game from its loading screen through play, shop, popups and death to a chase in
 * another room, and has each state photographed. Showing lets game time pass and then calls the
 * photographer; leaving also finds the way out and runs on until play resumes. The steps build on
 * each other's coins, skins and screens, so their order matters.
 */
using API.Ads;
using Content;
using Game;

namespace Playtest;

/// <summary>Brings up every screen of a fresh game in turn, each in a state worth a picture.</summary>
internal sealed class ScreenTour(GameSession game, Action<string> photograph)
{
    private static GUIController Screens => GUIController.Ins;

    private static DataManagerZid Data => DataManagerZid.Ins;

    public void Run()
    {
        Show("loading", after: 0.3f);
        game.RunUntilInPlay();
        Show("play");
        Playing();
        Checkpoints();
        Shop();
        Popups();
        Dying();

        // The room change happens inside the fade, so the flash is caught after 0.2 s and the
        // loading of the last world a second later, with no wait for play between them.
        Screens.Open<FlashGUIZid>()!.Fade(() => GameplayManagerZid.Ins.Go(Data.Worlds.Datas[^1].Datas[0]));
        Show("flash", after: 0.2f);
        Show("world-loading", after: 1);
        Pursuit();
    }

    private void Playing()
    {
        Scene.Find<ButtonTutorial>()!.Teach();
        Leave("tutorial");

        Data.GetCoin(145, 5);
        Boosters.Shield.Quantity = 2;
        BoosterManagerZid.Ins.UseBooster(Boosters.DoubleJump, "tour");
        game.Player.TakeDamage(game.Player.Transform, "tour");
        Show("play-hit", after: 0.25f);

        // The jetpack and the boss's bar are put up directly, with no boss needed, and taken down
        // again so that they stay out of later pictures.
        game.Player.Graphic.SetVehicle(VehicleRecords.Jetpack);
        Scene.Find<BossHPBarZid>()!.Show("Captain Gale");
        Show("play-flying", after: 3);
        Scene.Find<BossHPBarZid>()!.Hide();
        game.Player.Graphic.RemoveVehicle();
    }

    private void Checkpoints()
    {
        var skins = Data.ShopSkins.Datas;
        skins[1].Own("");
        skins[2].Unlock();
        var next = (SkinDataZid)Data.ShopSkins.LockedSkin()!;
        // Two short of the total, so the skin is still locked when the first of the two visits
        // begins; a total of 10 would leave it at 8.
        next.UnlockProgress = next.TotalUnlockProgress - 2;
        Visit<SaveCollectionGUI>("checkpoint");
        Visit<SaveCollectionGUI>("checkpoint-unlocked");
    }

    private void Shop()
    {
        var list = Screens.Open<SkinGUIZid>()!.list;
        Show("shop");
        // Needs a tile whose skin is not owned yet, or First throws.
        game.Click(list.UsingItems.First(tile => !tile.HoldingData.IsOwned).mainButton);
        Show("shop-buy");
        game.Click(list.rewardButton.button);
        Show("shop-box", after: 0.5f);
        Show("shop-bought", after: 1.2f);
        game.Click(list.UsingItems[^1].mainButton);
        Leave("shop-locked");

        // With no skin left locked, the checkpoint screen has none to work towards. This must
        // follow the picture of the locked tile.
        Data.ShopSkins.Datas.ForEach(skin => skin.Unlock());
        Visit<SaveCollectionGUI>("checkpoint-no-skin");
    }

    private void Popups()
    {
        Visit<SettingGUIZid>("settings");
        Visit<CameraSettingGUIZid>("camera");
        Visit<RestartGameGUIP>("restart");
        Visit<MapGUINox>("map");
        Visit<RateGUI>("rating");
        Visit<JetpackGUIZid>("jetpack");
        Visit<LoseGUIZid>("lose");
        BoosterManagerZid.Ins.ShowGetBooster(Boosters.Speed, null);
        Leave("gift");
        AdManager.Ins.ShowRewardedVideo("tour", null);
        Leave("sample-ad");
    }

    private void Dying()
    {
        game.Player.Die("tour", canRevive: true);
        var offer = game.AwaitScreen<ReviveGUIZid>();
        Show("revive", after: 1.5f);
        game.Click(offer.noThanksButton);
        Leave("death");
    }

    private void Pursuit()
    {
        var pilot = new Autopilot(game);
        // The world change begun before this is still loading, so play must begin there before the
        // game is sent to another room.
        pilot.PlayUntil(() => game.IsInPlay, seconds: 10);
        GameplayManagerZid.Ins.Go(Data.Worlds.AllRooms().First(room => room.Name == "Customs Shed"));
        // The icon appears in the course of play, so the autopilot plays on until it is there,
        // then lets go of the controls for the picture.
        pilot.PlayUntil(() => game.IsInPlay && Scene.Find<BotIconZid>() is not null, seconds: 60);
        pilot.LetGo();
        Show("play-pursued", after: 0.4f);
    }

    private void Visit<T>(string name) where T : BaseGUI
    {
        Screens.Open<T>();
        Leave(name);
    }

    private void Leave(string name)
    {
        Show(name);
        // A screen without a way out is left to close by itself while the game runs on until play.
        if (WayOut.Find() is { } exit)
            game.Click(exit);
        game.RunUntilInPlay();
        game.Pass(0.5f);
    }

    private void Show(string name, float after = 0.8f)
    {
        game.Pass(after);
        photograph(name);
    }
}
