/*
 * Tests the single widgets: buttons, timers, settings controls, lists, tabs, flying icons, stock
 * bars, the leaderboard and markers that follow points in the world. Each test puts a widget on
 * the canvas from the base class, acts on it by pointer or by call, and reads back both what it
 * shows and what is stored. Several run with Time.Scale at 0 or with the widget hidden, because
 * these widgets must go on working then. Row and Tabs at the end are the smallest subclasses that
 * the generic list and tab views need.
 */
using Content;
using Timer = QelExtension.Timer;

namespace Tests;

public class WidgetTests : CanvasTest
{
    /// <summary>
    /// A button that is not interactable neither shrinks nor reports the click.
    /// </summary>
    [Theory]
    [InlineData(true, 0.9f)]
    [InlineData(false, 1)]
    public void A_pressed_button_shrinks_its_face_but_still_takes_a_click_on_its_very_edge(bool interactable, float scale)
    {
        var (button, clicked) = (Canvas.Button("Go", Hues.Green, At.Sized(200, 70)), false);
        button.Interactable = interactable;
        button.Clicked += () => clicked = true;

        // The button reaches 100 from the middle, so 99 is just inside. At scale 0.9 its face ends
        // at 90, and the release at 99 counts only if the area that takes the pointer does not
        // shrink too.
        Input.PointerDown(0, Middle + new Vector2(99, 0));
        Pass(0.5f);
        Assert.Equal(scale, button.TargetGraphic!.Transform.LocalScale.X, 1e-3f);

        Input.PointerUp(0, Middle + new Vector2(99, 0));
        Step();
        Assert.Equal(interactable, clicked);
    }

    [Fact]
    public void A_timer_counts_real_seconds_while_hidden_and_can_be_held_and_restarted()
    {
        var timer = Canvas.Label("", Types.Body, At.Fill()).With(new Timer { type = TimerType.minute }).Hidden();
        var finished = "";
        Time.Scale = 0;

        // The first countdown is over at once and starts the second, which the third must then be able to stop.
        timer.CountDown(0, () => timer.CountDown(2, () => finished += "second"));
        timer.CountDown(3, () => finished += "third");
        Pass(1.5f);
        // Not stopping completely keeps the rest of the count, so the five seconds that follow
        // change nothing.
        timer.StopCountDown(completely: false);
        Pass(5);
        Assert.Equal(("00:02", ""), (timer.CountDownText.Text, finished));

        timer.ContinueCountDown();
        Pass(1.1f);
        // "second" never appears, since the third countdown replaced it. The last text shown is
        // 00:01, not 00:00, when the callback has run.
        Assert.Equal(("00:01", "third"), (timer.CountDownText.Text, finished));
    }

    [Fact]
    public void Setting_controls_show_and_change_the_stored_values()
    {
        QelAudioSettings.SetVolumn(AudioMixerGroupType.SFX, 0.25f);
        var slider = Canvas.Slider("Sound", At.Top(0, 0, 240, 40));
        slider.With(new AudioSettingSlider { mixerType = AudioMixerGroupType.SFX, slider = slider });
        var toggle = Canvas.Toggle("Vibration", At.Sized(92, 52));
        toggle.With(new VibrateToggler());
        var wasOn = PlayerDatas.CanVibrate;
        // The controls take over the stored values within this frame, so it has to come before the
        // first check.
        Step();
        Assert.Equal(0.25f, slider.Value);

        // A click lands in the middle of the slider, hence 0.5.
        Click(slider);
        Click(toggle);
        Assert.Equal((0.5f, !wasOn), (QelAudioSettings.GetVolumn(AudioMixerGroupType.SFX), PlayerDatas.CanVibrate));

        // The setting changes here without the toggle; being hidden and shown makes it read the
        // stored value again.
        PlayerDatas.CanVibrate = wasOn;
        toggle.Hidden().SceneObject.SetActive(true);
        Assert.Same(wasOn ? Plates.SwitchOn : Plates.SwitchOff, toggle.configs[0].MainImage!.Sprite);
    }

    [Fact]
    public void A_slider_shows_nothing_for_a_group_that_is_off_and_leaves_its_volume_alone()
    {
        QelAudioSettings.SetVolumn(AudioMixerGroupType.SFX, 0.25f);
        QelAudioSettings.Toggle(AudioMixerGroupType.SFX);
        var slider = Canvas.Slider("Sound", At.Top(0, 0, 240, 40));
        // Starting from 1 makes the drop to 0 a real change of value, which must not be written
        // back as the volume.
        slider.Value = 1;
        slider.With(new AudioSettingSlider { mixerType = AudioMixerGroupType.SFX, slider = slider });
        Step();

        // Switching the group on again brings out its kept volume, still 0.25, while the slider
        // stays at 0 in the same frame.
        QelAudioSettings.Toggle(AudioMixerGroupType.SFX);
        Assert.Equal((0, 0.25f), (slider.Value, QelAudioSettings.GetVolumn(AudioMixerGroupType.SFX)));
    }

    [Fact]
    public void A_list_uses_the_rows_it_has_before_making_more_and_keeps_them_in_order()
    {
        var (prefab, parent) = (Template.Of("Row", () => ScreenKit.Piece(At.Sized(10)).With(new Row())),
            Canvas.Group("Rows", At.Fill()));
        // One row is there before the list is, and it has to be used first: "abcde" then needs
        // only four new ones, which makes five children.
        Template.Copy(prefab, parent.Transform);
        var list = Canvas.With(new ListItemView<Row, char> { prefab = prefab, itemParent = parent.Transform });

        // The list shrinks to two and to none and then grows again. Spare rows stay under the
        // parent without being shown, so the number of children stays at 5 and the new letters
        // still come in order.
        foreach (var records in new[] { "abcde", "xy", "", "lmnop" })
        {
            list.Display([.. records]);
            Assert.Equal(records, string.Concat(parent.SceneObject.GetAllInChildren<Row>().Select(row => row.HoldingData)));
            Assert.Equal(5, parent.Transform.Children.Count);
        }
    }

    [Fact]
    public void Tabs_show_the_first_entry_on_opening_and_another_only_when_it_is_not_selected_yet()
    {
        var popup = new Popup("Tabs", 600, 400);
        var tabs = popup.For(new Tabs
        {
            tabsParent = popup.Panel.Row(At.Fill(), 10).Transform,
            tabPrefab = Template.Of("Tab", () =>
            {
                var tab = ScreenKit.Piece(At.Sized(100)).With(new Button());
                return tab.With(new BaseTab<int>
                {
                    bgImage = tab.Plate(null, At.Fill()),
                    titleText = tab.Label("", Types.Tag, At.Fill())
                });
            }),
        });
        tabs.Open();
        Pass(0.5f);

        var buttons = Scene.FindAll<BaseTab<int>>();
        // Opening has already shown 7. The first click hits the selected tab and does nothing, the
        // next shows 8, its repeat does nothing, and the last returns to 7.
        foreach (var index in new[] { 0, 1, 1, 0 })
            Click(buttons[index]);

        Assert.Equal([7, 8, 7], tabs.Shown);
        Assert.Equal("Two\nlines", buttons[1].titleText.Text);
    }

    [Fact]
    public void Icons_arrive_one_after_another_while_paused_and_the_last_finishes()
    {
        var bar = Canvas.FlyInto(Canvas.Picture(Icons.Coin, At.TopRight(0, 0, 40)));
        var (arrivals, finished) = (new List<float>(), new List<int>());
        Time.Scale = 0;

        // With no icons to wait for, the finish callback runs without any arrival, and a null
        // arrival callback is accepted.
        bar.Get(0, default, null, () => finished.Add(arrivals.Count));
        bar.Get(3, new(Middle, 0), () => arrivals.Add(Time.RealNow), () => finished.Add(arrivals.Count));
        Pass(2);

        Assert.Equal([0, 3], finished);
        // The icons are due at 1.00, 1.15 and 1.30 s of real time; the tolerance leaves room for
        // the length of a frame.
        Assert.All(arrivals.Index(), arrival => Assert.Equal(1 + 0.15f * arrival.Index, arrival.Item, 0.06f));
        Assert.Empty(Scene.FindAll<JumpIcon>());
    }

    [Fact]
    public void A_stock_bar_finishes_its_fly_in_and_shows_the_new_stock_with_no_audio_manager()
    {
        var tickets = new InventoryData { ID = "ticket" };
        var bar = Canvas.With(new InventoryBar
        {
            data = tickets,
            quantityText = Canvas.Label("0", Types.Figure, At.Sized(40)),
            getPointBar = Canvas.FlyInto(Canvas.Picture(Icons.Coin, At.TopRight(0, 0, 40))),
        });
        Step();
        var completed = false;

        // The fly-in starts while the stock is still 0 and the quantity changes during it; the
        // text must have caught up by the end.
        bar.Get(new(Middle, 0), 3, () => completed = true);
        tickets.Quantity = 3;
        Pass(2);

        // The first value confirms the condition of the test, that no audio manager was created
        // along the way.
        Assert.Equal((false, true, "3"), (AudioManager.HasInstance, completed, bar.quantityText.Text));
    }

    [Fact]
    public void A_racer_toast_pushed_while_the_leaderboard_is_hidden_is_there_when_it_shows_and_leaves_on_time()
    {
        var board = Canvas.Leaderboard(At.TopLeft(0, 0, 200));
        board.SceneObject.SetActive(false);

        // The board is inactive at this point, so the toast must be kept and not depend on the
        // board's being visible.
        board.PushNotification("Ada", connect: true);
        board.SceneObject.SetActive(true);
        var toast = Assert.Single(board.SceneObject.GetAllInChildren<HoskBot.ConnectText>());
        Assert.Equal("Ada Connected", toast.text.Text);

        board.SceneObject.SetActive(false);
        Pass(3);
        // The toast's time runs on while the board is hidden again, and it goes back to the pool
        // instead of staying for the next showing.
        Assert.True(toast.IsInPool);
    }

    [Fact]
    public void A_marker_stays_over_its_point_of_the_world_and_goes_with_it()
    {
        var camera = Spawn(new Camera());
        Canvas.With(new TransformFollowerManager { mainCavas = Canvas, worldFollowerParent = Canvas.Group("Markers", At.Fill()) });
        var point = Spawn(new BasicFP
        {
            followerPrefab = Template.Of("Marker", () => ScreenKit.Piece(At.Sized(10)).With(new TransformFollowerUI())),
        });
        var marker = point.Follower;

        // The point moves and the canvas changes size, so a position worked out earlier would be
        // wrong on both counts.
        point.Transform.Position = new(2, 1, 8);
        Resize(1920, 1080);
        AssertNear(camera.WorldToScreen(new(2, 1, 8)).XY, marker.Transform.Position.XY);

        point.SceneObject.Destroy();
        // The marker is a separate object under the canvas and does not vanish with the point by
        // itself; it is given two frames to go.
        Step(2);
        Assert.False(marker.Exists());
    }

    [Fact]
    public void A_marker_follows_the_scene_s_main_camera_and_not_the_one_its_canvas_names()
    {
        var main = Spawn(new Camera());
        // This camera stands elsewhere and draws to a 64 by 64 texture, so it would put the point
        // at a clearly different screen position.
        Canvas.Camera = Spawn(new Camera { Target = Texture.Target(64, 64) }, at: new(5, 0, 0));
        Canvas.With(new TransformFollowerManager { mainCavas = Canvas, worldFollowerParent = Canvas.Group("Markers", At.Fill()) });
        var point = Spawn(new BasicFP
        {
            followerPrefab = Template.Of("Marker", () => ScreenKit.Piece(At.Sized(10)).With(new TransformFollowerUI())),
        }, at: new(2, 1, 8));
        Step(2);

        AssertNear(main.WorldToScreen(new(2, 1, 8)).XY, point.Follower.Transform.Position.XY);
    }

    private sealed class Row : ItemView<char>;

    private sealed class Tabs : GroupGUI<int>
    {
        public List<int> Shown { get; } = [];

        /// <summary>
        /// Datas and Titles are matched by position, so they need the same length and order.
        /// </summary>
        protected override List<int> Datas => [7, 8];

        protected override List<string> Titles => ["One", "Two_lines"];

        protected override void Display(int data) => Shown.Add(data);
    }
}
