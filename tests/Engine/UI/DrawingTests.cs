/*
 * Tests what the interface draws by reading back the vertices and batches of DrawScreen and
 * DrawWorld, without a graphics card. The tests put images, plates, labels, sprites or texts on
 * the canvas or in the world, then work out areas, colours, lines or heights from the quads, which
 * have four vertices each. Textures and font atlases are checked through their pixels.
 */
using Content;

namespace Tests;

public class DrawingTests : CanvasTest
{
    /// <summary>
    /// An image without a fill ignores the amount, 2 is cut down to 1, and NaN counts as nothing.
    /// The radial 0.375 is three eighths of a turn, and as each 45 degrees from an axis covers an
    /// eighth of a square, the area is the same share; other angles would not match so simply.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.None, 0.3f, 1)]
    [InlineData(ImageFill.Horizontal, 0.3f, 0.3f)]
    [InlineData(ImageFill.Vertical, 2, 1)]
    [InlineData(ImageFill.Radial, 0.375f, 0.375f)]
    [InlineData(ImageFill.Radial, 1, 1)]
    [InlineData(ImageFill.Radial, float.NaN, 0)]
    public void A_filled_image_covers_its_share_of_the_rectangle(ImageFill fill, float amount, float share)
    {
        Canvas.Group("Image", At.Sized(100)).With(new Image { Fill = fill, FillAmount = amount });

        // Half the cross product of the diagonals is the area of a quad, even one with two corners
        // in the same place.
        var area = Corners().Chunk(4).Sum(quad => MathF.Abs(Vector3.Cross(quad[2] - quad[0], quad[3] - quad[1]).Z) / 2);

        Assert.Equal(share * 100 * 100, area, 1f);
    }

    [Fact]
    public void Groups_fade_what_is_below_them_and_like_quads_share_a_batch()
    {
        var group = Canvas.Group("Group", At.Fill()).With(new CanvasGroup { Alpha = 0.5f });
        group.Plate(null, At.Sized(10), Color.Red with { A = 0.5f });
        group.Plate(null, At.Sized(10)).Hidden();
        Canvas.Plate(null, At.Sized(10));

        var quads = Runtime.Interface.DrawScreen();

        Assert.Equal(2, Assert.Single(quads.Batches.ToArray()).QuadCount);
        // The plate's 0.5 times the group's 0.5 gives an alpha of 0.25, or 64 of 255, which is the
        // 0x40 in the top byte. The hidden plate adds no quad, so vertex 4 already belongs to the
        // white one.
        Assert.Equal([0x400000FF, 0xFFFFFFFF], new[] { quads.Vertices[0].Color, quads.Vertices[4].Color });
    }

    [Fact]
    public void A_picture_handed_to_the_graphics_card_is_painted_again_when_asked_and_a_target_has_no_pixels()
    {
        var paintings = 0;
        // The painter writes its own count into the first pixel, which shows how often it has run.
        var picture = new Texture(2, 1, () => [(uint)++paintings, 7]);

        // Reading twice gives the same array. TakePixels then hands it over, so the next read has
        // to paint afresh and finds 2.
        Assert.Same(picture.Pixels, picture.Pixels);
        Assert.Equal([1u, 7], picture.TakePixels());
        Assert.Equal([2u, 7], picture.Pixels);
        Assert.Null(Texture.Target(4, 4).TakePixels());
    }

    [Theory]
    [InlineData(FontWeight.Heavy)]
    [InlineData(FontWeight.Text)]
    public void A_fonts_atlas_is_a_mask_that_is_white_wherever_it_has_ink(FontWeight weight)
    {
        var atlas = Font.Of(weight).Atlas;

        Assert.True(atlas.IsMask);
        // Multiplying the alpha by 0x01010101 copies it into all four bytes: 0x80 becomes
        // 0x80808080.
        Assert.All(atlas.Pixels!.Distinct(), pixel => Assert.Equal((pixel >> 24) * 0x01010101, pixel));
        Assert.Contains(atlas.Pixels!, pixel => pixel != 0);
    }

    [Theory]
    [InlineData("Short", false, 1)]
    [InlineData("A line far too long for its label", false, 1)]
    [InlineData("Words <color=#FF0000>that</color> must be wrapped", true, 2)]
    [InlineData("Two\nlines", false, 2)]
    [InlineData("Unbreakablylongsingleword", true, 1)]
    public void Text_wraps_or_shrinks_to_stay_within_its_label(string text, bool wraps, int lines)
    {
        var label = Canvas.Label(text, new(24) { Wraps = wraps }, At.Sized(220, 70));

        var corners = Corners();

        // A glyph's quad has a clear margin for its outline.
        Assert.All(corners, corner => Assert.True(label.Rect.ScreenArea.Grown(7).Contains(corner.XY)));
        // One quad is drawn per visible letter, from left to right, so a left edge that lies
        // before the previous one marks a new line. Blanks have no quad and markup is not counted
        // as letters.
        var lefts = corners.Chunk(4).Select(quad => quad[0].X).ToList();
        Assert.Equal(Markup.CountLetters(text) - text.Count(char.IsWhiteSpace), lefts.Count);
        Assert.Equal(lines, 1 + lefts.Zip(lefts.Skip(1)).Count(pair => pair.Second < pair.First));
    }

    [Fact]
    public void World_overlays_are_drawn_far_to_near_and_only_on_the_layers_that_the_camera_sees()
    {
        // A mask of 1 holds only layer 0, so the sprite at 7 on layer 3 must be missing.
        foreach (var (z, layer) in new[] { (5, 0), (9, 0), (7, 3) })
            Spawn(new SpriteRenderer { Sprite = Icons.Coin }, at: new(0, 0, z)).SceneObject.Layer = layer;

        var vertices = Runtime.Interface.DrawWorld(new SceneObject("Eye").Transform, layerMask: 1).Vertices.ToArray();

        Assert.Equal([9f, 5f], vertices.Select(vertex => vertex.Position.Z).Distinct());
    }

    [Fact]
    public void A_world_text_with_a_largest_size_shrinks_as_the_camera_comes_near_and_no_further()
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        var sign = Spawn(new WorldText { Text = "E", Style = new(0.6f), FacesCamera = true, LargestCapitals = 40 });

        // Near, it keeps one height on the screen; far, it shrinks with the distance as anything does.
        var (nearest, near, far, farthest) = (HeightAt(1.5f), HeightAt(2.5f), HeightAt(20), HeightAt(40));
        Assert.Equal(nearest, near, 0.01f);
        Assert.Equal(2, far / farthest, 0.01f);
        Assert.True(near > far);

        // Moves the sign straight ahead of the camera and measures the span of its vertices in
        // screen pixels.
        float HeightAt(float distance)
        {
            sign.Transform.Position = new(0, 0, distance);
            var ys = Runtime.Interface.DrawWorld(camera.Transform).Vertices.ToArray().Select(vertex => camera.WorldToScreen(vertex.Position).Y);
            return ys.Max() - ys.Min();
        }
    }

    [Fact]
    public void A_changing_screen_is_laid_out_and_drawn_without_allocating()
    {
        var counter = Canvas.Row(At.Fill(), 4).Button("Go", Hues.Green, At.Sized(200, 70), Icons.Play)
            .Label("", Types.Figure, At.Fill());
        var eye = Spawn(new WorldText { Text = "Sign" }).Transform;
        Spawn(new WorldText { Text = "Other sign", FacesCamera = true });
        // The first ten frames fill buffers and caches. They use four digits like the measured
        // ones, so that the text does not grow in between.
        Draw(1000);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw(2000);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("2009m", counter.Text);

        void Draw(int first)
        {
            for (var number = first; number < first + 10; number++)
            {
                // A new number in every frame changes the text, so layout and drawing cannot
                // simply reuse the last result.
                counter.SetNumber(number, "{0}m");
                Step();
                Runtime.Interface.DrawScreen();
                Runtime.Interface.DrawWorld(eye);
            }
        }
    }

    private List<Vector3> Corners() => [.. Runtime.Interface.DrawScreen().Vertices.ToArray().Select(vertex => vertex.Position)];
}
