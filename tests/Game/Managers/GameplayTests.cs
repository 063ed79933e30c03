/*
 * Checks the rules that tie a session together: checkpoints, deaths and revivals, travel between
 * worlds, restarts, advertising, play time and boosters. The tests act through the managers or by
 * walking the player, then compare positions, saved data and the analytics events that were
 * logged. Rooms of a world lie 16 metres apart, so a rounded z of 0, 16 or 32 tells which room's
 * checkpoint the player stands at. Leave gets a test past a popup and back into play before its
 * next step.
 */
using Content;

namespace Tests;

public sealed class GameplayTests : GameTest
{
    private static GameplayManagerZid Gameplay => GameplayManagerZid.Ins;

    private static RoomDataZid Room(string id) => DataManagerZid.Ins.Worlds.FindWorld(id).GetData(id)!;

    [Fact]
    public void A_checkpoint_counts_once_and_from_the_second_on_asks_for_a_rating_before_its_popup()
    {
        Play();
        HoldUntil(Key.W, () => GameSession.Shown<SaveCollectionGUI>() is not null, "the checkpoint popup");
        Leave<SaveCollectionGUI>();

        // Sends the player back to walk through the counted checkpoint again. Had it counted
        // twice, WinCount would be 3 on reaching north_3.
        Gameplay.Go(Room("north_1"));
        HoldUntil(Key.W, () => GameSession.Shown<RateGUI>() is not null, "the rating popup");
        Assert.Equal((2, "north_3"), (DataManagerZid.Ins.WinCount, Game.CurrentRoom.Data.ID));

        Game.Click(Game.AwaitScreen<RateGUI>().closeButton);
        Leave<SaveCollectionGUI>();
        Assert.Equal(["rate_app star=0"], Analytics.Named("rate_app"));
    }

    [Fact]
    public void A_revival_leaves_the_player_where_it_died_under_a_shield()
    {
        Play();
        HoldUntil(Key.W, () => Player.Transform.Position.Z > 7, "the middle of the room");
        Player.Die("spikes", canRevive: true);

        Game.Click(Game.AwaitScreen<ReviveGUIZid>().acceptButton);
        Game.RunUntilInPlay();

        // The player died past z 7, while the room's checkpoint is at 0, so the position shows
        // that the revival did not send it back.
        Assert.True(Player.IsUsingShield && Player.Transform.Position.Z > 7);
        Assert.Equal(
            [
                "player_die room_id=north_1 location=spikes last_stand_ground=unknown",
                "use_booster id=shield placement=Revive room_id=north_1",
                "revive room_id=north_1",
            ],
            Analytics.Named("player_die", "use_booster", "revive"));
    }

    [Fact]
    public void A_replay_goes_back_to_the_checkpoint_and_resets_the_room()
    {
        Play();
        var replays = 0;
        GameplayManagerZid.OnReplay += () => replays++;
        HoldUntil(Key.W, () => Player.Transform.Position.Z > 7, "the middle of the room");
        Player.Die("", canRevive: false);

        Game.Click(Game.AwaitScreen<RipGUIZid>().replayButton);
        Game.RunUntilInPlay();

        Assert.Equal((1, 0), (replays, Maths.RoundToInt(Player.Transform.Position.Z)));
    }

    [Fact]
    public void A_skip_reaches_the_next_room_and_from_the_last_leads_back_to_the_first()
    {
        // Has to be written before Play, since the game takes its configuration at launch. Without
        // it the second checkpoint would put a rating popup in front of the one that Leave waits
        // for.
        File.WriteAllText(Folder["remote-config.json"], """{"use_rate_new": false}""");
        Play();
        List<int> places = [];
        for (var i = 0; i < 3; i++)
        {
            Player.Die("", canRevive: false);
            Game.Click(Game.AwaitScreen<RipGUIZid>().skipButton);
            Game.RunUntilInPlay();
            places.Add(Maths.RoundToInt(Player.Transform.Position.Z));
            // The third skip goes from the last room back to the start and brings no checkpoint
            // popup to leave.
            if (i < 2)
                Leave<SaveCollectionGUI>();
        }

        Assert.Equal([16, 32, 0], places);
        // The first two events name the room that was reached. The third names north_3, the room
        // being left, although the player ends up at z 0.
        Assert.Equal(["skip room_id=north_2", "skip room_id=north_3", "skip room_id=north_3"], Analytics.Named("skip"));
    }

    [Fact]
    public void Travel_to_another_world_loads_it_even_when_paused_and_ignores_what_is_asked_meanwhile()
    {
        Play();
        // Time stands still for the whole journey, so the load must not depend on game time.
        Time.Scale = 0;
        Gameplay.Go(Room("south_2"));
        Game.Pass(1.5f);
        // The load is still under way, so these requests must be dropped rather than queued: the
        // player ends in south_2, and the last callback fails the test if it ever runs.
        Gameplay.Go(Room("south_3"));
        Gameplay.Go(Room("north_1"));
        Gameplay.RestartGame();
        WorldLoaderZid.Ins.LoadWorld(Room("north_1").World, () => Assert.Fail("The second load ran."));
        Assert.NotNull(GameSession.Shown<LoadWorldGUIZid>());
        Game.Pass(5);

        Assert.Equal(("South", "south_2", 16), (Scene.Name, Game.CurrentRoom.Data.ID, Maths.RoundToInt(Player.Transform.Position.Z)));
        // Travelling to the second world also unlocks the rooms of the first, none of which were
        // walked here.
        Assert.True(Room("north_3").IsUnlocked);
        Assert.Null(GameSession.Shown<LoadWorldGUIZid>());
    }

    [Fact]
    public void Play_time_and_engagement_count_game_time_only()
    {
        Play();
        Time.Scale = 0;
        var played = Gameplay.PlayTime;
        // A full minute and more passes while paused, enough to log an engagement minute if real
        // time were counted.
        Game.Pass(61);
        Assert.Equal(played, Gameplay.PlayTime);
        Assert.Empty(Analytics.Named("engagement_per_session_tps"));

        Time.Scale = 1;
        Game.Pass(61);
        Assert.InRange(Gameplay.PlayTime - played, 59, 61);
        Assert.Equal(["engagement_per_session_tps minute=1"], Analytics.Named("engagement_per_session_tps"));
    }

    [Fact]
    public void A_restart_erases_everything_but_the_owned_skins()
    {
        Play();
        var skins = DataManagerZid.Ins.ShopSkins;
        skins.Datas[^1].Own("");
        // The first skin is worn at the restart, so finding the last one worn afterwards shows
        // that the choice was made anew from the owned skins.
        skins.Datas[0].Use();
        DataManagerZid.Ins.GetCoin(100, 0);
        Gameplay.Go(Room("south_1"));
        Game.RunUntilInPlay();

        Gameplay.RestartGame();
        Game.RunUntilInPlay();
        Game.Pass(1);

        Assert.Equal(("North", "north_1", 0), (Scene.Name, Game.CurrentRoom.Data.ID, DataManagerZid.Ins.Coin));
        Assert.Same(skins.Datas[^1], skins.Using);
        Assert.NotNull(GameSession.Shown<PlayGUIZid>());
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void Interstitials_are_asked_for_only_after_more_checkpoints_than_the_remote_limit(int wins, int requests)
    {
        Play();
        DataManagerZid.Ins.WinCount = wins;
        var isFinished = false;

        Gameplay.ShowInter("replay_tps", () => isFinished = true);
        // At 2 wins nothing is requested and the callback runs within the call. At 3 wins one
        // request goes out and the callback has to wait for it, arriving by the next frame.
        Assert.Equal(requests == 0, isFinished);
        Game.Step();

        Assert.True(isFinished);
        Assert.Equal(requests, Analytics.Named("show_interstitial_ads").Count);
    }

    [Fact]
    public void A_booster_runs_its_time_in_game_time_and_a_second_use_does_not_stretch_it()
    {
        Play();
        var speed = Boosters.Speed;
        BoosterManagerZid.Ins.UseBooster(speed, "button");
        Time.Scale = 0;
        Game.Pass(5);
        Time.Scale = 1;
        Game.Pass(speed.TimeUse - 1);
        // Used again with one second left. After 1.1 more seconds the first run's time is up, and
        // a stretched run would still be going.
        BoosterManagerZid.Ins.UseBooster(speed, "map");
        Assert.True(Player.IsSpeedUp);

        Game.Pass(1.1f);
        Assert.False(Player.IsSpeedUp || BoosterManagerZid.Ins.IsBoosting(speed));
    }

    [Fact]
    public void The_shield_is_offered_once_after_a_listed_death_and_everyone_who_asked_hears_the_end()
    {
        Play();
        var boosters = BoosterManagerZid.Ins;
        // Lists the first death as the one that brings the offer.
        boosters.numDieToShowShield = [1];
        List<bool> answers = [];
        boosters.CheckShowShield(answers.Add);
        Player.Die("pit", canRevive: false);
        Leave<RipGUIZid>();

        // Both calls wait on the same offer and hear true when it closes. The first call came
        // before any death and the last after the offer was spent, so those two get false.
        boosters.CheckShowShield(answers.Add);
        boosters.CheckShowShield(answers.Add);
        Leave<GiftGUIZid>();
        boosters.CheckShowShield(answers.Add);

        Assert.Equal([false, true, true, false], answers);
    }

    [Fact]
    public void A_long_fall_brings_the_jetpack_offer_but_not_in_a_blocking_area_nor_soon_after_the_last()
    {
        Play();
        BoosterManagerZid.Ins.BlockCount = 1;
        Assert.False(FallBringsOffer());
        BoosterManagerZid.Ins.BlockCount = 0;
        Assert.True(FallBringsOffer());

        Leave<JetpackGUIZid>();
        // The offer is still refused 25 seconds after the last one. That failed attempt uses up
        // its own 2 seconds, so the next try comes after roughly 32.
        Game.Pass(25);
        Assert.False(FallBringsOffer());
        Game.Pass(5);
        Assert.True(FallBringsOffer());

        bool FallBringsOffer()
        {
            // A drop from a height of 15 counts as a long fall. If no offer comes within 2 seconds
            // the answer is false.
            Player.Mover.SetPosition(new(0, 15, 0), Quaternion.Identity);
            return Game.PassUntil(() => GameSession.Shown<JetpackGUIZid>() is not null, seconds: 2);
        }
    }

    /// <summary>
    /// T must be the window in front, because WayOut.Find is not told which one is meant. The last
    /// wait also requires play to have resumed, so it fails if another popup takes over.
    /// </summary>
    private void Leave<T>() where T : BaseGUI
    {
        Game.AwaitScreen<T>();
        Game.Await(() => WayOut.Find() is not null, $"a way out of {typeof(T).Name}");
        Game.Click(WayOut.Find()!);
        Game.Await(() => GameSession.Shown<T>() is null && Game.IsInPlay, $"{typeof(T).Name} to close");
    }
}
