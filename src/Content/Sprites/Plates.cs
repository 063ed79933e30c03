using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static Content.Shape;

namespace Content;

/// <summary>What the screens are made of: panels, button faces, ribbons and bars. Most stretch without losing their corners.</summary>
public static class Plates
{
    private static readonly ConcurrentDictionary<(string, Color), Sprite> Coloured = [];

    /// <summary>White, to be tinted. Its corners have a radius of 16 times the image's border scale.</summary>
    public static Sprite Rounded { get; } = Painter.Sprite(36, 36, p => p.Fill(Box(0, 0, 35, 35, 16), Color.White), 4, new(17));

    /// <summary>The white edge of <see cref="Rounded"/>: a selection frame.</summary>
    public static Sprite Frame { get; } = Painter.Sprite(48, 48, p => p.Fill(Box(0, 0, 41, 41, 18).Rim(6), Color.White), 4, new(23));

    public static Sprite Disc { get; } = Painter.Icon(p => p.Fill(Circle(0, 0, 49), Color.White));

    /// <summary>White, for radial fills.</summary>
    public static Sprite Ring { get; } = Painter.Icon(p => p.Fill(Circle(0, 0, 44).Rim(10), Color.White));

    public static Sprite Glow { get; } = Painter.Sprite(100, 100, p => p.Fill(Circle(0, 0, 25), Color.White, blur: 50), 1.28f);

    /// <summary>White rays that fade outwards, to turn behind a prize.</summary>
    public static Sprite Rays { get; } = Painter.Sprite(100, 100, p => p
        .Fill(Polygon((0, 0), (60, 8), (60, -8)).Around(12), Color.White)
        .Erase(Everything - Circle(0, 0, 32), blur: 35), 4);

    /// <summary>White at the edges and clear in the middle: for the flash of a hit.</summary>
    public static Sprite Vignette { get; } =
        Painter.Sprite(100, 100, p => p.Fill(Everything - Box(0, 0, 96, 96, 34), Color.White, blur: 44), 1.28f);

    /// <summary>White, with a soft round hole.</summary>
    public static Sprite Spotlight { get; } = Painter.Icon(p => p.Fill(Everything - Circle(0, 0, 42), Color.White, blur: 12));

    /// <summary>Reaches 32 units beyond what casts it.</summary>
    public static Sprite Shadow { get; } =
        Painter.Sprite(144, 144, p => p.Fill(Box(0, 0, 96, 96, 36), Hues.Ink with { A = 0.5f }, blur: 44), 1, new(70));

    public static Sprite KeyCap { get; } = Painter.Sprite(32, 32, p => p
        .Fill(Box(0, 0, 31, 31, 9), Hues.Ink)
        .Fill(Box(0, 0, 26, 26, 6.5f), Hues.Gray)
        .Fill(Box(0, 2, 26, 22, 6.5f), Hues.White), 4, new(12, 13));

    public static Sprite Knob { get; } = Painter.Icon(p => p.Solid(Circle(0, 1, 41), Hues.White, ink: 6, depth: 10));

    public static Sprite SwitchOn { get; } = Switch(Hues.Green, 20);

    public static Sprite SwitchOff { get; } = Switch(Hues.Gray, -20);

    public static Sprite StickBase { get; } = Painter.Sprite(160, 160, p => p
        .Fill(Circle(0, 0, 77), Hues.Ink with { A = 0.35f })
        .Fill(Circle(0, 0, 76).Rim(5) | Line(5, (55, 8), (63, 0), (55, -8)).Around(4), Color.White with { A = 0.85f }));

    /// <summary>A popup's sheet of paper in a frame of a colour.</summary>
    public static Sprite Panel(Color color) => Make(color, 112, 112, new(52), p => p
        .Fill(Box(0, 0, 111, 111, 38), Hues.Ink)
        .Fill(Box(0, 0.5f, 103, 102, 34), Hues.Shade(color))
        .Fill(Box(0, 4, 103, 95, 34), color.Lighter(0.45f))
        .Fill(Box(0, 2.5f, 103, 92, 34), color)
        .Fill(Box(0, 3.5f, 85, 76, 26), Hues.Shade(color))
        .Fill(Box(0, 3.5f, 81, 72, 24), Hues.Well)
        .Fill(Box(0, 1.5f, 81, 68, 24), Hues.Paper));

    /// <summary>A raised tile of any size: a row or a cell of a list.</summary>
    public static Sprite Card(Color color) => Make(color, 56, 56, new(26), p => Raised(p, Box(0, 2.5f, 49, 44, 15), color, lip: 5));

    /// <summary>A button's face. It stretches sideways; scale its border with its height.</summary>
    public static Sprite Button(Color color) => Make(color, 72, 72, new(32, 0), p =>
        Raised(p, Box(0, 3.5f, 65, 58, 19), color, lip: 7).Fill(Box(0, 17, 55, 21, 10.5f), Color.White with { A = 0.2f })
            .Shine(Line(4, (-23, 21), (-19, 24.5f))));

    public static Sprite RoundButton(Color color) => Make(color, 100, 100, default, p =>
        Raised(p, Circle(0, 3, 43), color, lip: 6).Fill(Circle(0, 3, 37) - Oval(0, -28, 70, 36), Color.White with { A = 0.18f })
            .Shine(Arc(0, 3, 35, 118, 142, 4.5f)));

    /// <summary>The filling of a bar. It stretches sideways.</summary>
    public static Sprite Bar(Color color) => Make(color, 36, 32, new(17, 0), p => p
        .Fill(Box(0, 0, 35, 31, 15.5f), Hues.Shade(color))
        .Gradient(Box(0, 0, 35, 31, 15.5f) & Box(0, 5, 39, 31, 15.5f), (-10, color), (16, color.Lighter(0.25f)))
        .Fill(Box(0, 8, 20, 6, 3), Color.White with { A = 0.45f }));

    /// <summary>A title's banner with folded tails. It stretches sideways.</summary>
    public static Sprite Ribbon(Color color) => Make(color, 176, 92, new(84, 0), p =>
    {
        var tails = Polygon((40, 16), (82, 16), (69, -11), (82, -38), (40, -38)).Grown(2).Mirrored();
        p.Ink(tails).Fill(tails, Hues.Shade(color)).Fill(Polygon((37, -20), (56, -20), (37, -40)).Mirrored(), Hues.Ink);
        Raised(p, Box(0, 11, 112, 61, 10), color, lip: 5);
    });

    private static Sprite Make(Color color, float width, float height, Vector2 border, Action<Painter> paint,
        [CallerMemberName] string kind = "") =>
        Coloured.GetOrAdd((kind, color), _ => Painter.Sprite(width, height, paint, 3, border));

    /// <summary>An outlined face that stands on a darker lip.</summary>
    private static Painter Raised(Painter painter, Shape face, Color color, float lip) => painter
        .Fill((face | face.Moved(0, -lip)).Grown(3.2f), Hues.Ink)
        .Fill(face.Moved(0, -lip), Hues.Shade(color))
        .Fill(face, color.Lighter(0.5f))
        .Gradient(face & face.Moved(0, -2.5f), (-25, color), (35, color.Lighter(0.16f)));

    private static Sprite Switch(Color color, float knobX) => Painter.Sprite(92, 52, p => p
        .Fill(Box(0, 0, 90, 48, 24), Hues.Ink)
        .Fill(Box(0, 0, 83, 41, 20.5f), Hues.Shade(color))
        .Fill(Box(0, -2, 83, 37, 18.5f), color)
        .Fill(Circle(knobX, 0, 24), Hues.Ink)
        .Plastic(Circle(knobX, 0, 20.5f), Hues.White), 3);
}
