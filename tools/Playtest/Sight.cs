using Content;
using Desktop;
using Game;
using HoskBot;

namespace Playtest;

/// <summary>What one picture shows a player: how much of their character, and whether each text in play can be read.</summary>
internal sealed class Sight(GameWindow window, float settleSeconds = 0.3f)
{
    /// <summary>Less of the character than this, and the player has lost it.</summary>
    public const float LeastShown = 0.5f;

    public const float SmallestCapitals = 14, LargestCapitals = 60, MostCovered = 0.2f;

    // A text that is fading is not meant to be read, nor one that has only just come: it is still growing.
    private const float LeastOpacity = 0.5f;

    // Captions stand everywhere; only those near the character are there to be read now.
    private const float CaptionReach = 10;

    // A widget this large is a backdrop or a touch area, not a control.
    private const float LargestControlShare = 0.25f;

    private readonly SightProbe probe = window.StartProbing();
    private readonly Dictionary<object, float> firstSeen = [];
    private readonly List<(WorldText Text, Rectangle Box, float Capitals)> worldTexts = [];
    private readonly List<(Rectangle Area, string Name)> controls = [];
    private readonly List<Label> screenTexts = [];
    private SceneObject? cameraHint;

    /// <summary>Draws the run as it stands and measures it.</summary>
    public Glance Look(PlayerZid player)
    {
        var camera = Camera.Main!;
        CollectFigure(camera, player);
        CollectControls();
        CollectWorldTexts(camera, player);
        window.Show(Runtime.Current);

        var (shown, whole) = probe.FigurePixels;
        List<TextFault> faults = [];
        for (var i = 0; i < worldTexts.Count; i++)
        {
            var (text, box, capitals) = worldTexts[i];
            var (textShown, textWhole) = probe.TextPixels[i];
            Judge(text.Text, box, capitals, textWhole == 0 ? 1 : 1 - (float)textShown / textWhole, faults);
        }
        foreach (var label in screenTexts)
        {
            var box = ScreenBox(label);
            Judge(label.Text, box, label.DrawnCapHeight * label.Transform.Scale.Y, CoveredShare(box), faults);
        }
        return new(whole == 0 ? 0 : (float)shown / whole, faults);
    }

    /// <summary>The faults of one text: its box must be whole on the screen and clear of the controls, and its capitals readable.</summary>
    private void Judge(string text, Rectangle box, float capitals, float covered, List<TextFault> faults)
    {
        var name = text.ReplaceLineEndings(" ");
        var screen = new Rectangle(Vector2.Zero, Screen.Size);
        var under = string.Join(", ", controls.Where(control => control.Area.Overlaps(box)).Select(control => control.Name).Distinct());
        var measured = $"box {box.Min.X:F0},{box.Min.Y:F0} to {box.Max.X:F0},{box.Max.Y:F0}, capitals {capitals:F0} px, "
            + $"{covered:P0} covered" + (under.Length > 0 ? $", under {under}" : "");
        if (box.Intersect(screen) != box)
            faults.Add(new(name, "runs off the screen", measured));
        if (under.Length > 0)
            faults.Add(new(name, "lies under controls", measured));
        if (capitals < SmallestCapitals)
            faults.Add(new(name, $"has capitals under {SmallestCapitals} px", measured));
        if (capitals > LargestCapitals)
            faults.Add(new(name, $"has capitals over {LargestCapitals} px", measured));
        if (covered > MostCovered)
            faults.Add(new(name, "is over a fifth covered", measured));
    }

    private void CollectFigure(Camera camera, PlayerZid player)
    {
        var figure = probe.Figure;
        figure.Begin(camera, Atmosphere.Default, 0);

        // The picture never cuts away its subject nor what it carries, nor may the count: a bundle on the back would hide the body.
        figure.IsDrawingSubject = true;
        foreach (var renderer in player.Graphic.Model.SceneObject.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.IsLive && renderer.Material.Blend == Blend.Opaque)
                renderer.Draw(figure);
        }
        figure.IsDrawingSubject = false;
        figure.End();
    }

    /// <summary>
    /// Every control that the play screens show, which a text on the screen or in the world must keep clear of; and the
    /// screen's own texts to read: its hints and tutorials.
    /// </summary>
    private void CollectControls()
    {
        controls.Clear();
        screenTexts.Clear();
        probe.Covers.Clear();
        cameraHint = GameSession.Shown<PlayGUIZid>()?.cameraTutorial;
        foreach (var canvas in Runtime.Current.Interface.Canvases)
        {
            if (!IsOfPlay(canvas))
                continue;
            foreach (var part in canvas.Transform.Children)
                Collect(part, name: null, opacity: 1, isToRead: false);
        }
        probe.Covers.AddRange(controls.Select(control => control.Area));
    }

    private void Collect(Transform node, string? name, float opacity, bool isToRead)
    {
        var thing = node.SceneObject;

        // An icon in flight is a flourish that passes, not a control.
        if (!thing.IsActive || thing.Get<JumpIcon>() is not null)
            return;
        if (thing.Get<CanvasGroup>() is { IsLive: true } group)
            opacity *= Maths.Clamp01(group.Alpha);
        isToRead |= thing.Get<HintPlate>() is not null || thing.Get<MovingTutorialZid>() is not null
            || thing.Get<ClickButtonTutorialZid>() is not null || thing.Get<ClickTutorial>() is not null || thing == cameraHint;

        // A button is named for itself; anything else for the widget of the game that holds it.
        name = thing.Get<Button>() is not null ? $"the {thing.Name} button"
            : name ?? thing.Components.FirstOrDefault(IsWidgetOfTheGame)?.GetType().Name;
        if (opacity <= 0.05f)
            return;

        foreach (var component in thing.Components)
        {
            if (component is not Graphic { IsLive: true } graphic || graphic.Color.A * opacity <= 0.05f)
                continue;

            // A badge such as "!" marks a button; only words are there to be read.
            if (isToRead && graphic is Label label && label.Text.Any(char.IsLetter) && graphic.Color.A * opacity >= LeastOpacity
                && SettledFor(label))
                screenTexts.Add(label);
            var area = graphic.Rect.ScreenArea;
            if (!isToRead && area.Width * area.Height < LargestControlShare * Screen.Size.X * Screen.Size.Y)
                controls.Add((area, name ?? thing.Name));
        }
        foreach (var child in node.Children)
            Collect(child, name, opacity, isToRead);
    }

    /// <summary>The play screen, the coin bar and the banner: what stands on the screen all through play.</summary>
    private static bool IsOfPlay(Canvas canvas) => canvas.SceneObject.Get<PlayGUIZid>() is not null
        || canvas.SceneObject.Get<CurrencyGUIZid>() is not null || canvas.SortOrder == (int)Depth.Banner;

    private static bool IsWidgetOfTheGame(Component component) =>
        component is not Graphic && component.GetType().Assembly != typeof(Component).Assembly;

    private void CollectWorldTexts(Camera camera, PlayerZid player)
    {
        worldTexts.Clear();
        probe.Texts.Clear();
        var overlays = Runtime.Current.Interface.Overlays;
        foreach (var overlay in overlays)
        {
            if (overlay is not WorldText { FacesCamera: true } text || (camera.CullingMask & 1 << text.SceneObject.Layer) == 0
                || !IsMeantToBeRead(text, player) || !SettledFor(text))
                continue;
            var quads = new QuadList();
            var pose = UserInterface.PoseOf(text, camera.Transform);
            ((IWorldOverlay)text).Draw(new Pen(quads, pose, Color.White));
            if (ScreenBox(camera, quads) is not { } box)
                continue;

            var (foot, top) = (camera.WorldToScreen(pose.Translation),
                camera.WorldToScreen(Vector3.Transform(new Vector3(0, text.DrawnCapHeight, 0), pose)));
            worldTexts.Add((text, box, Vector2.Distance(foot.XY, top.XY)));
            probe.Texts.Add(quads);
        }
        foreach (var gone in firstSeen.Keys.Where(thing => thing is Component { IsLive: false }).ToList())
            firstSeen.Remove(gone);
    }

    private static bool IsMeantToBeRead(WorldText text, PlayerZid player) =>
        text.Color.A >= LeastOpacity && text.SceneObject.GetInParents<ParkourBot>() is null
        && (text.SceneObject.Get<CloseUpFade>() is not null
            || Vector3.Distance(text.Transform.Position, player.Transform.Position) <= CaptionReach);

    private bool SettledFor(Component text)
    {
        // Unscaled, as a pause leaves the screen's texts to read.
        if (!firstSeen.TryGetValue(text, out var since))
            firstSeen[text] = since = Time.RealNow;
        return Time.RealNow - since >= settleSeconds;
    }

    /// <summary>The box of a world text on the screen; none when no part of it is in front of the camera and on the screen.</summary>
    private static Rectangle? ScreenBox(Camera camera, QuadList quads)
    {
        Rectangle? box = null;
        var isBehind = false;
        foreach (var corner in quads.Vertices)
        {
            var seen = camera.WorldToScreen(corner.Position);
            isBehind |= seen.Z <= camera.Near;
            box = box?.Including(seen.XY) ?? new(seen.XY, seen.XY);
        }
        if (box is not { } found || !found.Overlaps(new(Vector2.Zero, Screen.Size)))
            return null;

        // Part of it behind the camera is off the screen, wherever its corners project.
        return isBehind ? found.Grown(Screen.Size.X) : found;
    }

    private static Rectangle ScreenBox(Label label)
    {
        var quads = new QuadList();
        label.Draw(new Pen(quads, label.Transform.LocalToWorld, Color.White));
        var box = new Rectangle(quads.Vertices[0].Position.XY, quads.Vertices[0].Position.XY);
        foreach (var corner in quads.Vertices)
            box = box.Including(corner.Position.XY);
        return box;
    }

    /// <summary>How much of a box on the screen lies under controls, found at a grid of points.</summary>
    private float CoveredShare(Rectangle box)
    {
        const int Steps = 8;
        var covered = 0;
        for (var x = 0; x < Steps; x++)
        {
            for (var y = 0; y < Steps; y++)
            {
                var point = box.At(new Vector2(x + 0.5f, y + 0.5f) / Steps);
                covered += controls.Any(control => control.Area.Contains(point)) ? 1 : 0;
            }
        }
        return covered / (float)(Steps * Steps);
    }
}

/// <summary>What a picture showed: the share of the character in view, and what was wrong with its texts.</summary>
internal sealed record Glance(float FigureShown, List<TextFault> Faults)
{
    public bool IsHidden => FigureShown < Sight.LeastShown;
}

/// <summary>A text that a player could not read well, why, and what was measured.</summary>
internal sealed record TextFault(string Text, string Why, string Measured);
