using System.Runtime.InteropServices;

namespace Game;

/// <summary>
/// A hint on the screen, beside the point of the world that it speaks of. Its parent is the band of the screen that the
/// controls leave clear: the plate keeps wholly inside it, at one size whatever the distance, and out of the player's way.
/// </summary>
public sealed class HintPlate : TransformFollowerUI
{
    // Canvas units between the plate and the player's figure, and how fast the plate slides when it must dodge.
    private const float Gap = 12;
    private const float SlideRate = 14;

    // The figure as the camera sees it: half its width, and its height with the hair.
    private static readonly Vector2 Figure = new(0.5f, 2.1f);

    private static readonly List<Rectangle> inTheWay = [];

    internal Label text = null!;
    internal CanvasGroup group = null!;
    internal Vector2 padding = new(24, 16);
    internal float fadeSeconds = 0.3f;

    private Transform? point;
    private bool isPlaced;
    private float fittedTo = -1;
    private Tween? fading;

    public string Text => text.Text;

    // After the rest of the screen has moved for the frame, so that it keeps clear of where things are now.
    protected override int UpdateOrder => 1000;

    /// <summary>Shows the words at a point of the world.</summary>
    public void Show(Transform at, string words)
    {
        (point, text.Text) = (at, words);
        (isPlaced, fittedTo) = (false, -1);
        fading?.Kill();
        group.Alpha = 1;
        Fit();
    }

    /// <summary>Fades the plate out and switches it off.</summary>
    public void Dismiss()
    {
        fading?.Kill();
        fading = Tween.Value(this, group.Alpha, 0, fadeSeconds, alpha => group.Alpha = alpha)
            .OnComplete(() => SceneObject.SetActive(false));
    }

    /// <summary>
    /// Where a box of this size goes in the band: centred on the wanted point where it can be, never past an edge, and else
    /// at the nearest place clear of what is in the way (the figure, other hints), beside or above or below them; where
    /// nothing is clear, where it covers least.
    /// </summary>
    public static Vector2 Place(Rectangle band, Vector2 size, Vector2 wanted, ReadOnlySpan<Rectangle> inTheWay)
    {
        var spot = Inside(band, size, wanted);
        if (IsClear(spot, size, inTheWay))
            return spot;

        // The places to try line up with an edge of the band, or of something in the way with a gap off it.
        var (reach, half) = (size / 2 + new Vector2(Gap), size / 2);
        Span<float> across = stackalloc float[3 + 2 * inTheWay.Length];
        Span<float> up = stackalloc float[across.Length];
        (across[0], across[1], across[2]) = (spot.X, band.Min.X + half.X, band.Max.X - half.X);
        (up[0], up[1], up[2]) = (spot.Y, band.Max.Y - half.Y, band.Min.Y + half.Y);
        for (var i = 0; i < inTheWay.Length; i++)
        {
            (across[2 * i + 3], across[2 * i + 4]) = (inTheWay[i].Min.X - reach.X, inTheWay[i].Max.X + reach.X);
            (up[2 * i + 3], up[2 * i + 4]) = (inTheWay[i].Max.Y + reach.Y, inTheWay[i].Min.Y - reach.Y);
        }

        // The nearest clear place, or with none the one that covers least, the top of the band when all cover alike.
        var best = Inside(band, size, new(spot.X, band.Max.Y));
        var (least, nearest) = (Covered(best, size, inTheWay), float.MaxValue);
        foreach (var x in across)
        {
            foreach (var y in up)
            {
                var place = new Vector2(x, y);
                if (Inside(band, size, place) != place)
                    continue;
                var (covered, distance) = (Covered(place, size, inTheWay), Vector2.DistanceSquared(place, spot));
                if (covered < least - 1 || (covered <= least + 1 && distance < nearest))
                    (best, least, nearest) = (place, covered, distance);
            }
        }
        return best;
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        isPlaced = false;
    }

    protected override void OnLateUpdate()
    {
        if (point is null || Transform.Parent?.Rect is not { } band || Camera.Main is not { } camera)
            return;

        Fit();
        inTheWay.Clear();
        if (FigureOnBand(band, camera) is { } figure)
            inTheWay.Add(figure);

        // What else of the screen comes into the band, such as the glide meter or a pursuer's icon, and the hints placed
        // before this one in the frame.
        if (band.Transform.Parent is { } screen)
            CollectInTheWay(screen, band);
        var spot = Place(band.Area, Transform.Rect.Size, OnBand(band, camera, point.Position), CollectionsMarshal.AsSpan(inTheWay));

        // It slides to a new place, unless sliding would take it over something.
        var slid = Vector2.Lerp(Transform.Rect.AnchoredPosition, spot, Maths.Damp(SlideRate, Time.RealDelta));
        var next = isPlaced && IsClear(slid, Transform.Rect.Size, CollectionsMarshal.AsSpan(inTheWay)) ? slid : spot;
        Transform.Rect.AnchoredPosition = targetAnchorPos = next;
        isPlaced = true;
    }

    private void CollectInTheWay(Transform node, RectTransform band)
    {
        foreach (var child in node.Children)
        {
            if (!child.SceneObject.IsActive)
                continue;
            if (child == band.Transform)
            {
                CollectEarlierHints(band);
                continue;
            }
            AddIfInTheWay(child, band);
            CollectInTheWay(child, band);
        }
    }

    private void CollectEarlierHints(RectTransform band)
    {
        foreach (var other in band.Transform.Children)
        {
            if (other == Transform)
                return;
            if (other.SceneObject.IsActive && other.SceneObject.Get<HintPlate>() is { isPlaced: true })
                inTheWay.Add(other.Rect.Area.Shifted(other.Rect.AnchoredPosition));
        }
    }

    private static void AddIfInTheWay(Transform node, RectTransform band)
    {
        if (node.SceneObject.Get<Graphic>() is not { IsLive: true, Color.A: > 0.05f } graphic)
            return;
        var (area, room) = (graphic.Rect.ScreenArea, band.ScreenArea);
        if (!area.Overlaps(room) || area.Width * area.Height >= room.Width * room.Height / 4)
            return;

        // The parts of a widget mostly lie within its first picture; one box will do for them.
        var local = new Rectangle(band.ToLocal(area.Min), band.ToLocal(area.Max));
        foreach (var other in inTheWay)
        {
            if (other.Intersect(local) == local)
                return;
        }
        inTheWay.Add(local);
    }

    private static bool IsClear(Vector2 spot, Vector2 size, ReadOnlySpan<Rectangle> inTheWay) => Covered(spot, size, inTheWay) == 0;

    /// <summary>How much of what is in the way the box would cover, with a gap kept round it.</summary>
    private static float Covered(Vector2 spot, Vector2 size, ReadOnlySpan<Rectangle> inTheWay)
    {
        var (box, covered) = (Rectangle.Around(spot, size + new Vector2(2 * Gap - 1)), 0f);
        foreach (var obstacle in inTheWay)
        {
            if (box.Overlaps(obstacle))
                covered += box.Intersect(obstacle).Width * box.Intersect(obstacle).Height;
        }
        return covered;
    }

    private static Vector2 Inside(Rectangle band, Vector2 size, Vector2 spot)
    {
        var (low, high) = (band.Min + size / 2, band.Max - size / 2);
        return new(
            low.X > high.X ? band.Center.X : Math.Clamp(spot.X, low.X, high.X),
            low.Y > high.Y ? band.Center.Y : Math.Clamp(spot.Y, low.Y, high.Y));
    }

    // A point behind the camera is sent far out on the side where it lies, so that the plate waits at that edge.
    private static Vector2 OnBand(RectTransform band, Camera camera, Vector3 world)
    {
        var seen = camera.WorldToScreen(world);
        if (seen.Z > camera.Near)
            return band.ToLocal(seen.XY);

        var away = (camera.Transform.Rotation.Inverted * (world - camera.Transform.Position)).XY;
        return band.Area.Center + (away == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(away)) * 1e5f;
    }

    private static Rectangle? FigureOnBand(RectTransform band, Camera camera)
    {
        if (!GameplayManagerZid.HasInstance || GameplayManagerZid.Ins.Player is not { } player || !player.IsLive)
            return null;

        var (feet, side) = (player.Transform.Position, camera.Transform.Right * Figure.X);
        Rectangle? box = null;
        foreach (var corner in (ReadOnlySpan<Vector3>)[feet - side, feet + side, feet - side + Vector3.Up * Figure.Y, feet + side + Vector3.Up * Figure.Y])
        {
            var seen = camera.WorldToScreen(corner);
            if (seen.Z <= camera.Near)
                return null;
            var local = band.ToLocal(seen.XY);
            box = box?.Including(local) ?? new(local, local);
        }
        return box;
    }

    private void Fit()
    {
        var room = Transform.Parent?.Rect?.Area.Width ?? 0;
        Transform.Rect.Size = text.Measure(room - 2 * padding.X) + 2 * padding;
    }
}
