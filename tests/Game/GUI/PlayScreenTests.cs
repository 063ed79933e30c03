/*
 * Drives the running game through its play screen and checks what a player sees and touches:
 * on-screen controls, booster buttons, hearts, pursuer icons and the boss bar. Each test starts a
 * game with Play, or with PlayIn when it needs a room built for it, then feeds it pointer or key
 * input and lets time pass before it looks at the result. Input and ButtonOf fetch the control a
 * test wants from the live scene, so they only work once a game has started.
 */
using Content;

namespace Tests;

public sealed class PlayScreenTests : ThingTest
{
    /// <summary>
    /// Inactive buttons are searched too, because the flying buttons are asked for while they may
    /// still be hidden. Single throws if no button, or more than one, carries the ID.
    /// </summary>
    private static Button Input(string id) => Scene.FindAll<InputButtonZid>(includeInactive: true).Single(button => button.ID == id);

    private static BoosterButtonZid ButtonOf(BoosterZid booster) => Scene.FindAll<BoosterButtonZid>().Single(button => button.booster == booster);

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void No_control_lies_under_another_or_under_the_banner(int width, int height)
    {
        Play();
        Game.Host.ScreenSize = new(width, height);
        Game.Pass(1);

        foreach (var button in GameSession.Shown<PlayGUIZid>()!.SceneObject.GetAllInChildren<Button>())
        {
            // The points are fractions of the button's area, 2% in from each corner. The handler
            // found at each must be this very button, so an overlap that covers just one corner
            // fails as well.
            Vector2[] corners = [new(0.02f), new(0.98f), new(0.02f, 0.98f), new(0.98f, 0.02f)];
            Assert.All(corners, corner => Assert.Same(button, Pointers.HandlerAt(button.Rect.ScreenArea.At(corner))));
        }
    }

    [Fact]
    public void The_jump_button_jumps_and_glides_while_it_is_held()
    {
        Play();
        Game.Pass(1);
        var meter = GameSession.Shown<PlayGUIZid>()!.glidingTimer.SceneObject;
        var button = Input(InputKeyBind.Jump).Rect.ScreenArea.Center;

        Game.Input.PointerDown(Touch.LeftMouseButton, button);
        Game.Await(() => meter.IsActive, "the glide meter");
        Game.Input.PointerUp(Touch.LeftMouseButton, button);
        Game.Step(3);

        Assert.False(Player.IsGliding || meter.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_spin_is_taught_once_and_its_key_does_as_well_as_a_click(bool byKey)
    {
        // The zone is centred where StandAt puts the player, so the tutorial stops play without
        // any walking.
        PlayIn(room => room.TutorialZone(at: (0, 0, 12), size: (4, 4, 4), PlayScreen.SpinTutorial));
        StandAt((0, 0, 12));
        Assert.False(Game.IsInPlay);

        if (byKey)
            Game.Tap(Key.E);
        else
            Game.Click(Input(InputKeyBind.Action));
        // CanAction being false right after the input shows that it also set off the spin, and did
        // not merely dismiss the lesson.
        Assert.True(Game.IsInPlay && !Player.CanAction);

        // The same spot no longer stops play after a relaunch, so the lesson's record must outlive
        // the session.
        Relaunch();
        StandAt((0, 0, 12));
        Assert.True(Game.IsInPlay);
    }

    [Fact]
    public void A_booster_is_paid_from_stock_then_in_coins_and_never_while_it_runs()
    {
        Play();
        var (speed, button) = (Boosters.Speed, ButtonOf(Boosters.Speed));
        // One coin short: the click starts nothing and the price takes its warning colour.
        DataManagerZid.Ins.Coin = speed.Price - 1;
        Game.Click(button.rewardButton);
        Assert.False(Player.IsSpeedUp);
        Assert.Equal(button.notEnoughColor, button.priceText.Color);

        // Stock and exact coins are both at hand. The first click must use the stock, and the
        // second, halfway through the run, must use nothing, so Quantity ends at 0 while the coins
        // stay at the full price.
        DataManagerZid.Ins.Coin = speed.Price;
        speed.Quantity = 1;
        Game.Click(button.rewardButton);
        Game.Pass(speed.TimeUse / 2f);
        Game.Click(button.rewardButton.Rect.ScreenArea.Center);
        Assert.Equal((true, 0, speed.Price), (Player.IsSpeedUp, speed.Quantity, Coins));
        Assert.Equal(0.5, button.countDown.progressImage.FillAmount, 0.02);

        // About half of the first run is still left here, and the allowance of a whole TimeUse
        // outlasts it. With the stock empty, the price now comes out of the coins and leaves 0.
        Game.Click(button.rewardButton, seconds: speed.TimeUse);
        Assert.Equal((true, 0, "0"), (Player.IsSpeedUp, Coins, The<CoinBarZid>().coinText.Text));
    }

    [Fact]
    public void The_jetpack_comes_for_a_video_and_brings_the_flying_buttons()
    {
        Play();
        Game.Click(ButtonOf(Boosters.Jetpack).rewardButton);
        Game.Await(() => Pointers.CanClick(Input(InputKeyBind.Up)), "the button that flies up");

        Game.Input.PointerDown(Touch.LeftMouseButton, Input(InputKeyBind.Up).Rect.ScreenArea.Center);
        Game.Await(() => Player.Transform.Position.Y > 5, "the climb");
    }

    [Fact]
    public void The_hearts_follow_hits_and_a_healed_one_fills_when_it_arrives()
    {
        Play();
        Game.Pass(2);
        Player.TakeDamage(Player.Transform, "test");
        Assert.Equal(2, FullHearts());

        // Health rises at once, but the heart is drawn full only later: still two after 0.5
        // seconds, three after 1.5.
        Player.Health.Heal(1);
        Game.Pass(0.5f);
        Assert.Equal(2, FullHearts());
        Game.Pass(1);
        Assert.Equal(3, FullHearts());

        static int FullHearts() => Scene.FindAll<HpItemImageT>().Count(heart => heart.hpImage.Sprite == Icons.Heart);
    }

    [Fact]
    public void A_pursuer_has_an_icon_on_its_side_of_the_ring_while_it_is_in_range()
    {
        // The officer stands at x 6 and z 24. From (0, 0, 24) that is 6 metres straight to the
        // side, hence "6m" and an icon near the ring's right edge. From the start it is √(36 +
        // 576), about 24.7 metres, which is out of range.
        PlayIn(room => room.Police(patrol: [(6, 0, 24), (6, 0, 25)], asleep: true));
        StandAt((0, 0, 24));
        var icon = Scene.Find<BotIconZid>()!;
        Assert.Equal("6m", icon.distanceText.Text);
        Assert.True(icon.Transform.LocalPosition.X > 0.9f * icon.max);

        StandAt((0, 0, 0));
        Assert.Null(Scene.Find<BotIconZid>());
    }

    [Fact]
    public void A_pursuer_that_comes_and_goes_while_the_display_is_closed_leaves_no_icon()
    {
        PlayIn(room => room.Police(patrol: [(6, 0, 24), (6, 0, 25)], asleep: true));
        GUIController.Ins.Close<PlayGUIZid>();
        Game.Pass(1);
        StandAt((0, 0, 24));
        // The pool flag is read because the closed display shows no icon to look for.
        Assert.False(The<BotIconZid>().IsInPool);

        StandAt((0, 0, 0));
        Assert.True(The<BotIconZid>().IsInPool);
    }

    [Fact]
    public void The_boss_bar_goes_with_its_world_and_does_not_flash_up_at_later_loads()
    {
        Play();
        var bar = The<BossHPBarZid>();
        bar.Show("Boss");
        Game.Pass(1);
        Assert.True(IsSeen());

        // In the first round the bar is still seen two frames into the load and gone four seconds
        // later. In later rounds it starts hidden, so the two-frame check catches a bar that
        // flashes up.
        foreach (var world in DataManagerZid.Ins.Worlds.Datas)
        {
            var wasSeen = IsSeen();
            WorldLoaderZid.Ins.LoadWorld(world, null);
            Game.Step(2);
            Assert.Equal(wasSeen, IsSeen());
            Game.Pass(4);
            Assert.False(IsSeen());
        }

        // A live bar can still be parked outside the screen, so its near edge must also lie within
        // the screen height.
        bool IsSeen() => bar.progressImage.IsLive && bar.progressImage.Rect.ScreenArea.Min.Y < Game.Host.ScreenSize.Y;
    }
}
