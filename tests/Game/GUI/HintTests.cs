/*
 * Checks that hints, captions and name tags can be read where they appear, and that hints go away
 * once they are followed. Most tests build a room, stand the player in it for a while so that
 * fades and placement settle, and then measure what is on the screen. Controls gathers the areas
 * of the heads-up display, and AssertWholeAndClear compares each hint plate with them, the
 * player's figure and the other plates. The last tests call the placement function directly, with
 * a band and obstacles whose result can be worked out by hand.
 */
using Content;

namespace Tests;

public sealed class HintTests : ThingTest
{
    private const string Words = "Jump the gaps: you can't swim!";

    /// <summary>
    /// Inactive plates are left out, so the count of plates equals the hints now on display.
    /// </summary>
    private static IEnumerable<HintPlate> Plates => Scene.FindAll<HintPlate>().Where(plate => plate.SceneObject.IsActive);

    private static bool IsShown(string text) => Plates.Any(plate => plate.Text == text);

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    [InlineData(800, 600)]
    public void Hints_stay_whole_and_readable_clear_of_the_controls_the_figure_and_each_other(int width, int height)
    {
        // Spots that the camera sees over the figure, far off to each side, high above and behind it, two at a time.
        Spot[][] batches = [[(0, 2.2f, 4), (-60, 2, 30)], [(0, 40, 30), (60, 2, 30)], [(0, 2.2f, 4), (0, 1, -16)]];
        foreach (var spots in batches)
        {
            PlayIn(room =>
            {
                foreach (var (index, spot) in spots.Index())
                    room.Advice(spot, $"{index}: {Words}", range: 80);
            });
            Game.Host.ScreenSize = new(width, height);
            StandAt((0, 0, 2), seconds: 2);
            AssertWholeAndClear(spots.Length);
        }
    }

    [Fact]
    public void A_hint_keeps_clear_of_a_pursuers_icon_as_the_pursuer_comes()
    {
        PlayIn(room =>
        {
            room.Advice((0, 3.4f, 20), Words, range: 20);
            room.Police(patrol: [(-5, 0, 22), (3, 0, 22)], range: 12);
        });
        StandAt((0, 0, 14), seconds: 1);
        var seen = 0;
        for (var frame = 0; frame < 30; frame++)
        {
            Game.Pass(0.1f);
            // Counts the icons seen, since without one on screen the whole test would pass without
            // testing anything.
            seen += Scene.FindAll<BotIconZid>().Count(icon => icon.SceneObject.IsActive);
            AssertWholeAndClear(1);
        }
        Assert.True(seen > 0, "No pursuer came near enough to show its icon.");
    }

    private void AssertWholeAndClear(int count)
    {
        var (width, height) = (Game.Host.ScreenSize.X, Game.Host.ScreenSize.Y);
        var screen = new Rectangle(Vector2.Zero, new(width, height));
        var controls = Controls();
        var camera = Camera.Main!;
        // Two points stand for the figure, at 1 and 1.8 above the feet, and a plate may contain
        // neither.
        Vector2[] figure = [camera.WorldToScreen(Player.Transform.Position + Vector3.Up).XY, camera.WorldToScreen(Player.Transform.Position + Vector3.Up * 1.8f).XY];
        var boxes = Plates.Select(plate => (plate.Text, Box: plate.Transform.Rect.ScreenArea)).ToList();
        Assert.Equal(count, boxes.Count);
        foreach (var (text, box) in boxes)
        {
            // A box lies wholly on the screen exactly when cutting it to the screen changes
            // nothing.
            Assert.True(box.Intersect(screen) == box, $"{text} runs off the screen at {box}.");
            Assert.False(controls.Any(box.Overlaps), $"{text} at {box} lies over a control.");
            Assert.False(figure.Any(box.Contains), $"{text} at {box} lies over the figure.");
            // Plates are told apart by text, so two with the same words would not be compared.
            Assert.False(boxes.Any(other => other.Text != text && other.Box.Overlaps(box)), $"{text} at {box} lies over another hint.");
        }

        var label = Plates.First().text;
        // Gives the height of capitals in screen pixels: the font size times the capitals' share
        // of it, times the scale from layout to screen. For example, size 20 with a share of 0.7
        // at a scale of 1.5 makes 21.
        var capitals = label.Style.Size * Font.Of(label.Style.Weight).CapHeight * label.Transform.Rect.ScreenArea.Height / label.Transform.Rect.Size.Y;
        Assert.InRange(capitals, 14, 60);
    }

    [Theory]
    [InlineData(HintStep.Jump)]
    [InlineData(HintStep.Crouch)]
    [InlineData(HintStep.Stand)]
    [InlineData(HintStep.Move)]
    public void A_hint_about_a_move_goes_for_good_once_the_move_is_made(HintStep step)
    {
        PlayIn(room => room.Advice((0, 2.5f, 30), Words, range: 4, until: step));
        // Standing up can only be done from a crouch, so the player has to crouch before it comes
        // near the hint.
        if (step == HintStep.Stand)
            Game.Tap(Key.C);
        StandAt((0, 0, 30), seconds: 1);
        Assert.True(IsShown(Words));

        switch (step)
        {
            case HintStep.Move:
                HoldUntil(Key.A, () => Player.Transform.Position.X < -3.5f, "a few steps");
                break;
            case HintStep.Jump:
                Game.Tap(Key.Space);
                break;
            default:
                // C toggles the crouch, so the same key makes the move for both Crouch and Stand.
                Game.Tap(Key.C);
                break;
        }
        Game.Pass(2);
        Assert.False(IsShown(Words));

        // Walks out of the hint's range of 4 and back in, since a hint that was merely hidden
        // would show again on the return.
        StandAt((0, 0, 12), seconds: 1);
        StandAt((0, 0, 30), seconds: 1);
        Assert.False(IsShown(Words));
    }

    [Fact]
    public void A_hint_about_things_stays_until_the_last_of_them_is_done()
    {
        PlayIn(room => room.Advice((0, 2.5f, 30), "Press E to spin the crates", range: 6,
            about: [room.Crate((0, 0, 31.5f)), room.Crate((8, 0, 31.5f))]));
        StandAt((0, 0, 30.4f), seconds: 1);
        // The crates are 8 apart, so this spin reaches only the first, and the hint must wait for
        // the second.
        Spin();
        Game.Pass(2);
        Assert.True(IsShown("Press E to spin the crates"));

        StandAt((8, 0, 30.4f));
        Spin();
        Game.Pass(2);
        Assert.False(IsShown("Press E to spin the crates"));
    }

    [Theory]
    [InlineData(0, "", 1)]
    [InlineData(0, "wall", 0)]
    [InlineData(0, "balloons", 0)] // They sway and have no collider, but hide it all the same.
    [InlineData(3, "balloons", 1)] // Beside it, they hide nothing.
    [InlineData(16, "", 0)] // It would be under the buttons at the edge of the screen.
    public void A_caption_shows_only_where_it_can_be_read_whole(float x, string inFront, float shown)
    {
        PlayIn(room =>
        {
            room.Chest((x, 0, 12));
            if (inFront == "wall")
                room.Wall((-4, 0, 8), (4, 0, 8), height: 6);
            if (inFront == "balloons")
                room.Put(Props.Balloons, (0, 0.5f, 9), solid: false);
        });
        StandAt((0, 0, 2), seconds: 1);
        // The caption stays in the scene when it cannot be read and only its alpha changes, so it
        // is found by text and its alpha must be exactly 0 or 1.
        Assert.Equal(shown, Scene.FindAll<WorldText>().Single(text => text.Text == "E").Color.A);
    }

    [Theory]
    [InlineData(0, 12, 1)]
    [InlineData(16, 12, 0)] // It would be under the buttons at the edge of the screen...
    [InlineData(-24, 28, 0)] // ...or over the leaderboard.
    public void A_racers_name_shows_only_clear_of_the_controls(float x, float z, float shown)
    {
        PlayIn(_ => { });
        var tag = new SceneObject("Name") { Transform = { Position = new(x, 3, z) } };
        var name = tag.Add(new WorldText { Text = "Juniper", FacesCamera = true });
        // The tag fades the same text that is checked below, so its alpha tells whether the name
        // is shown.
        tag.Add(new NameTag { fade = tag.Add(new CloseUpFade { text = name }) });
        StandAt((0, 0, 2), seconds: 1);
        Assert.Equal(shown, name.Color.A);
    }

    [Theory]
    [InlineData(0, 0, 0)] // Where it can be, a plate is centred on its point...
    [InlineData(480, 100, 140)] // ...but never crosses an edge of the band.
    [InlineData(-500, -500, -140)]
    public void A_plate_keeps_inside_its_band(float x, float y, float expectedX)
    {
        var band = new Rectangle(new(-300, -200), new(300, 200));
        var spot = HintPlate.Place(band, new(320, 60), new(x, y), []);
        // The band reaches 300 to each side and the plate is 320 wide, so its centre can go no
        // further than 300 - 160 = 140.
        Assert.Equal(expectedX, spot.X, 0.01f);
        Assert.True(Rectangle.Around(spot, new(320, 60)).Intersect(band) == Rectangle.Around(spot, new(320, 60)));
    }

    [Theory]
    [InlineData(-20, true)] // A figure in the middle sends the plate over its head...
    [InlineData(100, false)] // ...and one high up sends it below.
    public void A_plate_goes_around_what_is_in_its_way(float figureBottom, bool isAbove)
    {
        var band = new Rectangle(new(-300, -200), new(300, 200));
        var figure = new Rectangle(new(-30, figureBottom), new(30, figureBottom + 80));
        // The plate is wanted at the figure's own centre, so it must move. With the bottom at -20
        // the figure ends at 60 and the plate's 60 fits above; with 100 it ends at 180, which
        // leaves only 20 above, so the plate goes below.
        var spot = HintPlate.Place(band, new(320, 60), figure.Center, [figure]);
        var box = Rectangle.Around(spot, new(320, 60));
        Assert.Equal(isAbove, box.Min.Y > figure.Max.Y);
        Assert.False(box.Overlaps(figure));
        Assert.True(box.Intersect(band) == box);
    }

    [Fact]
    public void A_plate_with_no_clear_place_covers_as_little_as_it_can_as_near_as_it_can()
    {
        var band = new Rectangle(new(-300, -200), new(300, 200));
        Rectangle[] inTheWay = [new(new(-300, -200), new(300, 120)), new(new(-300, 150), new(-150, 200))];
        // The lower obstacle ends at 120, and a gap of 12 plus half the plate's height puts the
        // centre at 162. Moving right to 300 - 250 = 50 leaves only a strip 50 wide over the
        // corner obstacle, the least that this plate can cover.
        Assert.Equal(new Vector2(50, 162), HintPlate.Place(band, new(500, 60), Vector2.Zero, inTheWay));
    }

    // What the player sees of the heads-up display: every picture on it that is not the size of the screen.
    private Rectangle[] Controls()
    {
        var screens = new[] { GameSession.Shown<PlayGUIZid>()!.SceneObject, GameSession.Shown<CurrencyGUIZid>()!.SceneObject };
        // An image covering a quarter of the screen or more is taken for a backdrop, because
        // counting it would leave no clear place for a hint.
        var whole = Game.Host.ScreenSize.X * Game.Host.ScreenSize.Y / 4;
        // Hidden and fully transparent images do not block a hint. Pictures inside a hint plate
        // are skipped too, or each plate would be found to overlap itself.
        return
        [
            .. from screen in screens
               from image in screen.GetAllInChildren<Image>()
               where image.SceneObject.IsActive && image.Color.A > 0 && image.SceneObject.GetInParents<HintPlate>() is null
               let area = image.Transform.Rect.ScreenArea
               where area.Width * area.Height < whole
               select area,
        ];
    }
}
