/*
 * Widgets are laid out on a test canvas and their screen rectangles compared with figures worked
 * out by hand. Each test builds its widgets through the canvas helpers, lets Resize or Step bring
 * the layout up to date, and only then reads ScreenArea, AnchoredPosition or the list's rows.
 * Screen y grows upwards, so a top edge has the larger value.
 */
using Content;

namespace Tests;

public class LayoutTests : CanvasTest
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(480, 800, 0.5f)]
    public void Anchored_widgets_keep_to_their_edges_at_any_window_size(float width, float height, float scale)
    {
        // The insets add up: 10 + 20 from the right and 10 + 30 from the top, all scaled. At 2560
        // x 1080 and scale 1.5 the corner's Max is (2515, 1020).
        var corner = Canvas.Group("Sheet", At.Fill(10)).Group("Corner", At.TopRight(20, 30, 100, 40));
        Resize(width, height);

        AssertNear(new Vector2(width, height) - new Vector2(30, 40) * scale, corner.ScreenArea.Max);
        AssertNear(new Vector2(100, 40) * scale, corner.ScreenArea.Size);
    }

    [Fact]
    public void A_widget_moved_by_its_transform_stays_there_and_reads_a_new_anchored_position()
    {
        var parent = Canvas.Group("Parent", At.Sized(200));
        parent.Pivot = Anchor.BottomLeft;
        var icon = ScreenKit.Piece(At.Sized(10));

        icon.Transform.SetParent(parent.Transform);
        icon.Transform.Position = new(parent.ScreenArea.Center + new Vector2(5, 7), 0);
        Step();

        // The offset counts from the parent's centre, where At.Sized anchors, although the
        // parent's pivot is its bottom left.
        AssertNear(new(5, 7), icon.AnchoredPosition);
    }

    [Fact]
    public void A_row_closes_the_gap_of_a_hidden_child_in_the_same_frame()
    {
        var row = Canvas.Row(At.Sized(400, 50), spacing: 10, Anchor.Left);
        RectTransform[] items = [row.Group("A", At.Sized(30)), row.Group("B", At.Sized(50)), row.Group("C", At.Sized(20))];
        Step();
        // The 400 wide row starts at x = 440 of 1280, and C follows at 440 + 30 + 10 + 50 + 10 =
        // 540. With B hidden, its width and one spacing go too: 480.
        AssertNear(new(540, 350), items[2].ScreenArea.Min);

        items[1].Hidden();
        Step();
        AssertNear(new(480, 350), items[2].ScreenArea.Min);
    }

    [Fact]
    public void A_virtual_list_shows_the_items_in_view_with_a_handful_of_rows()
    {
        var window = Canvas.Group("List", At.Sized(200));
        var content = window.Group("Content", At.Top(0, 0, 200, 0));
        content.Pivot = Anchor.Top;
        var list = window.With(new ScrollList { Content = content });
        window.With(new VirtualList<int>(Template.Of("Row", () => ScreenKit.Piece(At.Sized(200, 50)).With(new Row())),
            [.. Enumerable.Range(0, 1000)]));
        Step();

        // 25,020 / 50 puts the top edge inside row 500, and the bottom edge, 200 further on,
        // inside row 504.
        list.Offset = 25_020;
        Step();

        var rows = content.SceneObject.GetAllInChildren<Row>();
        Assert.Equal([500, 501, 502, 503, 504], rows.Select(row => row.Item).Order());
        Assert.All(rows, row => Assert.True(row.Rect.ScreenArea.Overlaps(window.ScreenArea)));
    }

    private sealed class Row : ScrollObject<int>;
}
