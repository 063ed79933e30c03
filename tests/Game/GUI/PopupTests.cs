/*
 * Plays through the game's popups and checks that each one leads where it should: revive and
 * booster offers, checkpoints, the skin shop, settings and the map. The tests open popups by
 * playing or by calling the managers directly, then answer them with clicks, with Escape or by
 * letting their time run out. Most finish by waiting for play to resume, since a popup that fails
 * to hand control back would leave the game stuck. A second call to Play within a test starts the
 * game again on the saved data, which is how lasting changes are checked.
 */
using Content;

namespace Tests;

public sealed class PopupTests : ThingTest
{
    private static DataManagerZid Data => DataManagerZid.Ins;

    [Fact]
    public void A_revive_offer_runs_out_into_the_death_popup_unless_its_video_was_asked_for()
    {
        Play();
        // Nobody answers this offer, so the wait for the death popup lasts until the offer's own
        // time has run out.
        Player.Die("spikes", canRevive: true);
        Game.Click(Game.AwaitScreen<RipGUIZid>().replayButton);
        Game.RunUntilInPlay();

        Player.Die("spikes", canRevive: true);
        var offer = Game.AwaitScreen<ReviveGUIZid>();
        Game.Click(offer.acceptButton);
        Game.Click(The<SampleAdView>().closeButton);
        // Waits a second longer than the offer lasts. Once its video was asked for, the offer must
        // stay open, and closing the video early must not revive the player.
        Game.Pass(offer.timeWait + 1);
        Assert.True(offer.IsLive && !Player.IsAlive);

        Game.Click(offer.noThanksButton);
        Game.AwaitScreen<RipGUIZid>();
    }

    [Fact]
    public void Offers_give_what_they_show_for_a_video()
    {
        PlayIn(room => room.BoosterPoint(at: (0, 0, 12), Boosters.Speed));
        StandAt((0, 0, 12));
        Game.Click(Game.AwaitScreen<GiftGUIZid>().acceptButton);
        Game.RunUntilInPlay();

        // Dropping the player from a height of 20 sets off the long fall that brings the jetpack
        // offer.
        StandAt((0, 20, 20));
        Game.Click(Game.AwaitScreen<JetpackGUIZid>().getButton);
        Game.RunUntilInPlay();

        Assert.True(Player.IsSpeedUp && Player.IsFlying);
    }

    [Fact]
    public void A_gift_stepped_on_just_after_a_new_checkpoint_waits_under_its_popup_and_is_still_offered()
    {
        PlayIn(room =>
        {
            room.Platform(at: (0, 0, 54), size: (8, 4));
            room.BoosterPoint(at: (0, 0, 53), Boosters.Speed);
        });
        // The player is set down 1.6 metres before the booster point and walks on almost at once,
        // so the gift comes while the checkpoint popup is still on its way.
        StandAt((0, 0, 51.4f), seconds: 0.05f);
        HoldUntil(Key.W, () => GameSession.Shown<GiftGUIZid>() is not null, "the gift");
        var gift = GameSession.Shown<GiftGUIZid>()!;
        var checkpoint = Game.AwaitScreen<SaveCollectionGUI>();

        // The gift lies covered for longer than its own time limit. It must still be there
        // afterwards, so its time may not run out under another popup.
        Game.Pass(gift.timeWait + 1);
        Game.Click(checkpoint.nextButton[0]);
        Game.Pass(1);
        Assert.True(gift.IsLive);
        Game.Click(gift.acceptButton);
        Game.RunUntilInPlay();
        Assert.True(Player.IsSpeedUp);
    }

    [Fact]
    public void A_booster_that_is_running_is_not_offered()
    {
        Play();
        var boosters = BoosterManagerZid.Ins;
        // Zero deaths is put on the list, so the shield would be due now if it were not already
        // running.
        boosters.numDieToShowShield = [0];
        boosters.UseBooster(Boosters.Shield, "test");
        boosters.UseBooster(Boosters.Jetpack, "test");

        boosters.FallHelp();
        boosters.CheckShowShield(null);

        Assert.Null(GameSession.Shown<BasePopupGUI>());
    }

    [Fact]
    public void An_offer_with_no_gift_popup_is_logged_and_holds_nobody_up()
    {
        Play();
        // With its entry gone from the catalog the popup cannot be opened. The callback must run
        // all the same, within the call itself, or whoever waits for it would never go on.
        Game.Catalog.Remove("GUI/GiftGUIZid");
        var finished = false;

        BoosterManagerZid.Ins.ShowGetBooster(Boosters.Speed, () => finished = true);

        Assert.True(finished);
        Assert.Contains(Game.Lines, line => line.Text.Contains("Cant find GiftGUIZid"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(8)]
    public void Popups_in_a_heap_lead_back_to_play_however_fast_they_are_clicked(int framesBetweenClicks)
    {
        Play();
        // Well past the first checkpoint, so that the rating request can join the heap too.
        Data.WinCount = 10;
        Game.Click(GameSession.Shown<PlayGUIZid>()!.pauseButton);
        BoosterManagerZid.Ins.ShowJetpackPopup();
        BoosterManagerZid.Ins.ShowGetBooster(Boosters.Speed, null);
        GameplayManagerZid.Ins.ReachCheckPoint();
        Player.Die("spikes", canRevive: true);
        Game.Tap(Key.M);
        Game.Tap(Key.M);

        // Each try finds the current way out and clicks that same spot twice. The second click may
        // land on a window that is closing or on whatever lies beneath, and with 1, 2 or 8 frames
        // between clicks it meets different moments of the closing. The limit of 100 tries turns a
        // dead end into a failure instead of an endless loop.
        for (var tries = 0; tries < 100 && !Game.IsInPlay; tries++)
        {
            var exit = WayOut.Find()?.Rect.ScreenArea.Center;
            for (var i = 0; i < 2 && exit is not null; i++)
            {
                Game.Input.PointerDown(Touch.LeftMouseButton, exit.Value);
                Game.Input.PointerUp(Touch.LeftMouseButton, exit.Value);
                Game.Step(framesBetweenClicks);
            }
            Game.Pass(0.5f);
        }

        Assert.True(Game.IsInPlay);
        // Being in play is not enough: pausing must still work, which it would not if the heap had
        // left its state behind.
        Game.Click(GameSession.Shown<PlayGUIZid>()!.pauseButton);
        Assert.True(QelEManager.Ins.IsPaused);
    }

    [Fact]
    public void A_skin_is_unlocked_at_checkpoints_then_bought_and_worn_and_stays_so()
    {
        Play();
        var (first, skin) = (Data.ShopSkins.Using, (SkinDataZid)Data.ShopSkins.LockedSkin()!);
        // One step short, so the next checkpoint completes the unlocking.
        skin.UnlockProgress = skin.TotalUnlockProgress - 1;
        HoldUntil(Key.W, () => GameSession.Shown<SaveCollectionGUI>() is not null, "the checkpoint popup");
        Game.Click(Game.AwaitScreen<SaveCollectionGUI>().nextButton[0]);
        // The price plus 5 leaves exactly 5 coins, which are looked for again after the relaunch.
        Data.Coin = skin.Price + 5;

        var shop = OpenShop();
        // LockedSkin is asked again and now gives a different skin, as the first one has been
        // unlocked. A locked skin offers neither buying nor wearing.
        Game.Click(TileOf(Data.ShopSkins.LockedSkin()!));
        Assert.False(shop.rewardButton.IsLive || shop.useButton.IsLive);
        Game.Click(TileOf(skin));
        Game.Click(shop.rewardButton.button);
        Assert.Equal((true, 5), (skin.IsUsing, Coins));

        // Wearing the old skin and then the new one again shows that an owned skin can be switched
        // without paying, and leaves the new one to be saved.
        Game.Click(TileOf(first));
        Game.Click(shop.useButton);
        Assert.True(first.IsUsing);
        Game.Click(TileOf(skin));
        Game.Click(shop.useButton);

        Play();
        Assert.Equal((skin.ID, "5"), (OpenShop().selectingSkin!.HoldingData.ID, The<CoinBarZid>().coinText.Text));

        Button TileOf(ShopDataZid data) => shop.UsingItems.Single(tile => tile.HoldingData == data).mainButton;
    }

    [Fact]
    public void A_video_gets_a_skin_at_a_checkpoint_and_in_the_shop_when_coins_are_short()
    {
        Play();
        var skins = Data.ShopSkins;
        // Remembered before the popup opens, because LockedSkin moves on to another skin once this
        // one is won.
        var next = skins.LockedSkin();
        Game.Click(GUIController.Ins.Open<SaveCollectionGUI>()!.getSkinButton);
        Game.RunUntilInPlay();
        Assert.Same(next, skins.Using);

        // Unlocked but not owned, and there are no coins to pay for it, so the shop's button has
        // to give it for a video.
        skins.Datas[^1].Unlock();
        var shop = OpenShop();
        Game.Click(shop.UsingItems.First(tile => !tile.HoldingData.IsOwned).mainButton);
        Game.Click(shop.rewardButton.button);
        Game.Await(() => skins.Datas[^1].IsUsing, "the last skin");
    }

    [Fact]
    public void Settings_outlast_a_relaunch_and_a_restart_shows_everything_erased()
    {
        Play();
        Data.Coin = 70;
        var fov = OpenSettings().SceneObject.GetInChildren<SettingGroupZid>()!.fovSetting.Rect.ScreenArea;
        // Dragging from the middle to the right edge sets the slider to its top value, 1.
        Game.Drag(fov.Center, fov.At(new(1, 0.5f)));

        Play();
        var settings = OpenSettings();
        Assert.Equal(1, The<SettingGroupZid>().fovSetting.Value);
        // Both events are counted from just before the restart. Showing the erased values must
        // raise neither, and neither setting may be back in the preferences afterwards.
        var changes = 0;
        DataManagerZid.OnChangeFOV += _ => changes++;
        DataManagerZid.OnChangeSensitive += _ => changes++;
        Game.Click(settings.restartButton);
        Game.Click(Game.AwaitScreen<RestartGameGUIP>().restartGameButton);
        Game.RunUntilInPlay();

        Assert.Equal((0.5f, "0"), (The<SettingGroupZid>().fovSetting.Value, The<CoinBarZid>().coinText.Text));
        Assert.Single(Analytics.Named("restart_game"));
        Assert.Equal((0, false, false), (changes, Preferences.Has("fov_seting"), Preferences.Has("sensitive_seting")));
        var cameras = VirtualCameraControllerZid.Ins;
        // The default of 0.5 lies midway between the camera's limits, so the restart must reach
        // the camera as well as the slider.
        Assert.Equal(float.Lerp(cameras.minFOV, cameras.maxFOV, 0.5f), cameras.cameras[0].FieldOfView, 0.01f);
    }

    [Fact]
    public void Escape_pauses_play_then_closes_only_the_window_in_front()
    {
        Play();
        Game.Await(() => Pointers.CanClick(GameSession.Shown<PlayGUIZid>()!.pauseButton), "the pause button");
        Game.Tap(Key.Escape);
        Game.AwaitScreen<SettingGUIZid>();
        Assert.True(QelEManager.Ins.IsPaused);

        Game.Pass(0.5f);
        // The map now lies over the settings. The first Escape may close just the map, and the
        // second closes the settings and ends the pause.
        Game.Tap(Key.M);
        Game.Pass(0.5f);
        Game.Tap(Key.Escape);
        Game.Pass(0.5f);
        Assert.Null(GameSession.Shown<MapGUINox>());
        Assert.NotNull(GameSession.Shown<SettingGUIZid>());

        Game.Tap(Key.Escape);
        Game.RunUntilInPlay();
        Assert.False(QelEManager.Ins.IsPaused);

        Player.Die("spikes", canRevive: true);
        Game.AwaitScreen<RipGUIZid>();
        // With a death popup in front, Escape must replay and not open the settings on top.
        Escape();
        Game.RunUntilInPlay();
        Assert.Null(GameSession.Shown<SettingGUIZid>());
    }

    [Fact]
    public void Escape_takes_the_free_way_out_of_an_offer_a_checkpoint_a_death_and_an_ad()
    {
        Play();
        Player.Die("spikes", canRevive: true);
        Game.AwaitScreen<RipGUIZid>();
        Escape();
        Game.RunUntilInPlay();

        Player.Die("spikes", canRevive: true);
        var revive = Game.AwaitScreen<ReviveGUIZid>();
        Game.Click(revive.acceptButton);
        Game.Await(() => Application.IsSuspended, "the video");
        // Three presses undo three layers: the first ends the video and leaves the offer open with
        // the player still dead, the second declines the offer, and the third replays from the
        // death popup.
        Escape();
        Assert.True(revive.IsLive && !Application.IsSuspended && !Player.IsAlive);
        Escape();
        Game.AwaitScreen<RipGUIZid>();
        Escape();
        Game.RunUntilInPlay();

        BoosterManagerZid.Ins.ShowGetBooster(Boosters.Speed, null);
        Game.AwaitScreen<GiftGUIZid>();
        Escape();
        Game.RunUntilInPlay();
        GameplayManagerZid.Ins.ReachCheckPoint();
        Game.AwaitScreen<SaveCollectionGUI>();
        Escape();
        Game.RunUntilInPlay();

        // Leaving the gift by Escape must not hand out its booster.
        Assert.False(Player.IsSpeedUp);
        Assert.Null(GameSession.Shown<SettingGUIZid>());
    }

    [Fact]
    public void The_map_is_empty_until_the_worlds_are_known_and_then_leads_to_any_room()
    {
        // Launch does not wait for play, so the map opens before the worlds have been loaded.
        Launch(new OutsideServices());
        var map = GUIController.Ins.Open<MapGUINox>()!;
        Assert.Empty(map.listItem.UsingItems);
        Game.Click(map.closeButtons[0], seconds: 15);
        Game.RunUntilInPlay();

        Game.Tap(Key.M);
        // The list runs through the rooms world by world: north_1 to north_3 take indexes 0 to 2,
        // which makes index 3 south_1.
        Game.Click(map.listItem.UsingItems[3].teleportButton);
        Game.RunUntilInPlay();
        Assert.Equal("south_1", Game.CurrentRoom.Data.ID);
    }

    [Fact]
    public void The_map_key_waits_for_the_start_up_and_for_a_world_load_to_end()
    {
        Launch(new OutsideServices());
        // The key is tapped all through the start-up. No map may be showing once play begins, so a
        // tap must not be saved up for later either.
        for (var frame = 0; frame < 600 && !Game.IsInPlay; frame++)
            Game.Tap(Key.M);
        Game.RunUntilInPlay();
        Assert.Null(GameSession.Shown<MapGUINox>());

        GameplayManagerZid.Ins.Go(DataManagerZid.Ins.Worlds.Datas[1].GetStage(0));
        for (var frame = 0; frame < 600 && !Game.IsInPlay; frame++)
            Game.Tap(Key.M);
        Game.RunUntilInPlay();
        Assert.Null(GameSession.Shown<MapGUINox>());

        // The same key does open the map in play, which proves that the earlier taps were held
        // back and not simply unbound.
        Game.Tap(Key.M);
        Assert.NotNull(GameSession.Shown<MapGUINox>());
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(960, 720)]
    [InlineData(1280, 1024)]
    public void A_close_button_keeps_clear_of_the_window_s_edges(int width, int height)
    {
        Play();
        Game.Host.ScreenSize = new(width, height);
        BasePopupGUI[] popups = [GUIController.Ins.Open<MapGUINox>()!, GUIController.Ins.Open<SkinGUIZid>()!, GUIController.Ins.Open<SettingGUIZid>()!];
        Game.Pass(1);

        Assert.All(popups.SelectMany(popup => popup.closeButtons), button =>
        {
            var area = button.Rect.ScreenArea;
            // At 1024 by 768 the button must lie between x 12 and 1012 and reach no further than y
            // 756.
            Assert.True(area.Min.X >= 12 && area.Max.X <= width - 12 && area.Max.Y <= height - 12, $"{button} lies at {area}.");
        });
    }

    private SelectSkinListZid OpenShop()
    {
        Game.Click(The<ShopButtonZid>().button);
        return Game.AwaitScreen<SkinGUIZid>().list;
    }

    /// <summary>Presses Escape once the window in front has settled.</summary>
    private void Escape()
    {
        Game.Pass(0.5f);
        Game.Tap(Key.Escape);
        Game.Pass(0.5f);
    }

    /// <summary>
    /// Needs the play screen to be showing, since it goes through that screen's pause button, and
    /// so it also pauses the game.
    /// </summary>
    private SettingGUIZid OpenSettings()
    {
        Game.Click(GameSession.Shown<PlayGUIZid>()!.pauseButton);
        Game.Pass(0.5f);
        return Game.AwaitScreen<SettingGUIZid>();
    }
}
