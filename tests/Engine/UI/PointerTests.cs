/*
 * Pointer input is played on canvases and the tests look at which buttons answer. AddButton makes
 * centred 100-unit buttons that write their names into the shared clicks list, so its order shows
 * who was clicked and when. xUnit makes a new instance for each test case, so the list starts
 * empty every time.
 */
using Content;

namespace Tests;

public class PointerTests : CanvasTest
{
    private readonly List<string> clicks = [];

    [Fact]
    public void A_click_needs_press_and_release_on_the_button_however_quick()
    {
        var button = AddButton(Canvas, "A");
        // The picture covers the button and takes the pointer itself, so the one click expected
        // must pass from child to parent.
        button.Picture(Icons.Coin, At.Fill()).BlocksPointer = true;

        Click(Middle);
        // Neither half of a click is enough: 300 px to the side is well off the button, first for
        // the release, then for the press. Below, a press cut short by loss of focus gives no
        // click either.
        Drag(Middle, Middle + new Vector2(300, 0));
        Drag(Middle + new Vector2(300, 0), Middle);
        Input.PointerDown(0, Middle);
        Step();
        Runtime.SetFocused(false);
        Step(2);

        Assert.Equal(["A"], clicks);
    }

    [Fact]
    public void The_higher_canvas_takes_the_click_and_among_equals_the_one_shown_last()
    {
        var (first, second) = (ScreenKit.Canvas("1", Depth.Popup), ScreenKit.Canvas("2", Depth.Popup));
        AddButton(first, "first");
        AddButton(second, "second");
        AddButton(ScreenKit.Canvas("0", Depth.Play), "low");

        Click(Middle);
        // Hiding and showing the first canvas again makes it the one shown last, so it now wins
        // over its equal.
        first.Hidden().SceneObject.SetActive(true);
        Click(Middle);

        Assert.Equal(["second", "first"], clicks);
    }

    /// <summary>
    /// A group that isn't interactable still swallows the click, so nobody gets it. One that
    /// doesn't block lets it through to the button below.
    /// </summary>
    [Theory]
    [InlineData(true, true, "top")]
    [InlineData(false, true, "")]
    [InlineData(true, false, "below")]
    public void A_group_can_disable_its_buttons_or_let_the_pointer_through(bool interactable, bool blocks, string clicked)
    {
        AddButton(Canvas, "below");
        var top = AddButton(Canvas.Group("Group", At.Fill())
            .With(new CanvasGroup { Interactable = interactable, BlocksPointer = blocks }), "top");

        Click(Middle);

        Assert.Equal(clicked, string.Concat(clicks));
        Assert.Equal(clicked == "top", Pointers.CanClick(top));
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_other_finger_is_still_served()
    {
        Canvas.Group("Broken", At.Left(0, 0, 100)).With(new Button()).Clicked += () => throw new InvalidOperationException();
        AddButton(Canvas, "A");

        // Both fingers go down and up before the first Step, so the throwing listener and the good
        // one have their clicks waiting together.
        foreach (var (finger, point) in new[] { (2, new Vector2(50, 360)), (3, Middle) })
        {
            Input.PointerDown(finger, point);
            Input.PointerUp(finger, point);
        }
        Step(2);

        Assert.Single(TakeExceptions());
        Assert.Equal(["A"], clicks);
    }

    [Fact]
    public void Dragging_a_row_scrolls_its_list_without_clicking_and_rows_out_of_view_take_no_clicks()
    {
        var grid = Canvas.ScrollGrid(At.Sized(300), columns: 1, cell: new(200, 100));
        var rows = Enumerable.Range(0, 8).Select(i => AddButton(grid, $"{i}")).ToList();
        var list = Scene.Find<ScrollList>()!;
        Step();

        // Row 3 starts at least 300 below the top of a view 300 high, so this click must count for
        // nothing.
        Click(rows[3]);
        // A wobble of 3 px each way is still a click, and the middle of the view lies on row 1.
        Drag(Middle, Middle + new Vector2(3, 3));
        Assert.Equal(["1"], clicks);

        Drag(Middle, Middle + new Vector2(0, 100));
        Assert.InRange(list.Offset, 80, 130);
        Assert.Single(clicks);

        // Far more than the list can scroll, so it stops at its end, with the last row one padding
        // above the lower edge.
        Input.TurnWheel(-50);
        Pass(2);
        Assert.Equal(list.Rect.ScreenArea.Min.Y + grid.Padding, rows[7].Rect.ScreenArea.Min.Y, 0.1f);
    }

    [Fact]
    public void A_slider_follows_the_finger_beyond_its_ends_and_reports_only_changes()
    {
        var slider = Canvas.Slider("Slider", At.Sized(240, 40));
        List<float> values = [];
        slider.Changed += values.Add;
        Resize(2560, 1440);

        // At scale 2 the handle's centre travels 200 px either way from the middle, so +100 px
        // gives 300 / 400 = 0.75. The later frames, past the end, report 1 just once.
        Drag(new(1280 + 100, 720), new(2500, 100), frames: 3);

        Assert.Equal([0.75f, 1], values);
        AssertNear(new(1280 + 200, 720), slider.Handle!.ScreenArea.Center);
    }

    private Button AddButton(Component parent, string name)
    {
        var button = parent.Group(name, At.Sized(100)).With(new Button());
        button.Clicked += () => clicks.Add(name);
        return button;
    }
}
