using System.Text.Json.Nodes;
using Content;

namespace Tests;

public sealed class LaunchTests : GameTest
{
    [Fact]
    public void The_shipped_game_is_in_play_within_five_seconds_with_nothing_clicked_and_no_error()
    {
        Launch(new(), [.. Worlds.All]);
        var ads = Scene.Find<SampleAdService>()!;

        Game.AwaitScreen<LoadingGUI>();
        Game.Await(() => ads.Showing == AdFormat.AppOpen, "the app-open ad");
        Game.RunUntilInPlay();
        Assert.InRange(Time.RealNow, 0, 5);

        Game.Pass(2);
        Assert.True(Game.IsInPlay && Player.IsGrounded && ads.IsBannerVisible);
        Assert.DoesNotContain(Game.Lines, line => line.Level >= LogLevel.Warning);
        Assert.Equal(
            ["login", "player_login", "reach_room", "show_aoa_ads", "show_aoa_ads_success", "ad_impression", "ad_impression_by_level"],
            NamesIn("analytics.jsonl").Take(7));
        Assert.Equal(["start", "ad_revenue", "ad_revenue"], NamesIn("attribution.jsonl"));
    }

    [Fact]
    public void The_next_launch_resumes_at_the_last_checkpoint_with_the_coins_and_the_remote_values()
    {
        File.WriteAllText(Folder["remote-config.json"], """{"level_show_inter": 9, "test_android": {"IsShowBanner": false}}""");
        Play();
        DataManagerZid.Ins.GetCoin(25, 1);
        HoldUntil(Key.W, () => Game.CurrentRoom.Data.ID == "north_2", "the second checkpoint");

        File.Delete(Folder["remote-config.json"]);
        Play();

        Assert.InRange(Player.Transform.Position.Z, 15.9f, 16.1f);
        Assert.Equal((25, 9), (DataManagerZid.Ins.Coin, AppRemoteDatasZid.Ins.LevelShowInter));
        Assert.False(Scene.Find<SampleAdService>()!.IsBannerVisible);
        Assert.Empty(Analytics.Named("player_login", "reach_room"));
    }

    [Fact]
    public void Services_that_never_answer_hold_the_game_up_only_until_the_bar_has_run_out()
    {
        Launch(new(Ads: new ScriptedAds(), RemoteConfig: new ScriptedRemoteConfig { IsStalled = true }));
        Game.RunUntilInPlay();

        Assert.InRange(Time.RealNow, 10.9f, 11.2f);
    }

    [Fact]
    public void Broken_optional_files_are_named_in_the_log_and_the_game_starts_on_its_defaults()
    {
        File.WriteAllText(Folder["settings.json"], """{"SdkKey": "secret" """);
        File.WriteAllText(Folder["remote-config.json"], "[");
        Play();

        Assert.Equal(
            ["settings.json", "remote-config.json"],
            Game.Lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Text.Split(' ')[0]));
        Assert.DoesNotContain(Game.Lines, line => line.Text.Contains("secret"));
    }

    [Theory]
    [InlineData(DataManagerZid.SkinsPath)]
    [InlineData(DataManagerZid.WorldsPath)]
    public void A_missing_list_is_named_on_the_loading_screen(string path)
    {
        Launch(new());
        Game.Catalog.Remove(path);
        Game.Pass(15);

        Assert.Contains(path, GameSession.Shown<LoadingGUI>()!.statusText!.Text);
        Assert.Contains(Game.Lines, line => line.Level == LogLevel.Error && line.Text.Contains(path));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void A_sample_video_holds_the_game_still_and_rewards_only_who_watches_it_to_the_end(float watchedSeconds, bool isRewarded)
    {
        Play();
        var ads = Scene.Find<SampleAdService>()!;
        List<bool> answers = [];

        AdManager.Ins.ShowRewardedVideo("skip", answers.Add);
        Game.Step(2);
        var shownAt = Time.Now;
        Game.Pass(0.9f);
        Assert.Equal(shownAt, Time.Now);

        Game.Pass(watchedSeconds - 0.9f);
        ads.Close();
        Game.Pass(4);
        Assert.Equal([isRewarded], answers);
        Assert.True(Game.IsInPlay && AdManager.Ins.IsRewardedReady);
    }

    private IEnumerable<string> NamesIn(string file) =>
        File.ReadAllLines(Folder[file]).Select(line => (string)JsonNode.Parse(line)!["name"]!);
}
