/*
 * Models the island, its low gate and the tower with its turning light. Props without parameters
 * are made on first use and then kept in their property, while those that take sizes are made anew
 * at each call. Tower is put together from Props.Lighthouse and the private Beams, and its windows
 * are spaced to suit the stair that Lighthouse winds round it.
 */
using static Content.Shapes;

namespace Content;

/// <summary>The lighthouse and its island.</summary>
internal static class LighthouseProps
{
    /// <summary>A strut under a stair 4 m wide, on the wall at the stair's inner edge.</summary>
    public static Prop Bracket => field ??= new("Bracket", m => m.Paint
        .Beam(new(0, -0.75f, 0.1f), new(0, -0.75f, -3.9f), 0.3f, Palette.Navy)
        .Beam(new(0, -2.9f, 0.1f), new(0, -0.8f, -3.2f), 0.26f, Palette.Navy));

    /// <summary>A low white gate, 7.6 m wide.</summary>
    public static Prop Wicket => field ??= new("Wicket", m =>
    {
        m.Paint.Slat(new(0, 0.55f, 0), new(7.6f, 0.12f, 0.06f), Palette.White);
        foreach (var x in Spaced(-3.6f, 3.6f, 0.45f))
            m.Paint.Slat(new(x, 0.42f, 0.05f), new(0.2f, 0.84f, 0.05f), Palette.White);
    });

    /// <summary>Two shafts of light that sweep round their spot.</summary>
    private static Prop Beams => field ??= new("Beams", m =>
    {
        m.Drift = new(Spin: new(0, 30, 0));
        var light = new MeshBuilder();
        using (light.Glowing())
        {
            for (var i = 0; i < 12; i++)
            {
                // The twelve pieces are six lengths of two opposite beams: i / 2 is the length and
                // i % 2 the side. Lengths run 3 to 12, 12 to 21 and so on to 57, each starting
                // where the last ended, while the alpha falls from 1 to about 0.17.
                var (near, far) = (3 + i / 2 * 9f, 12 + i / 2 * 9f);
                light.Lathe(default, [new(0.9f + near * 0.09f, near), new(0.9f + far * 0.09f, far)],
                    Palette.Cream with { A = 1 - i / 2 / 6f }, new(90, i % 2 * 180, 0), sides: 10);
            }
        }
        // Built once out here, so that the callback shows the same mesh and doesn't build it
        // again.
        var mesh = light.Build();
        m.Fit(copy => copy.Show(mesh, Surface.Plain.Faded(0.6f).Material, castsShadow: false));
    });

    /// <summary>A round lawn on a rock that goes down so far to the sea.</summary>
    public static Prop Crag(float radius, float depth) => new("Crag", m =>
    {
        // The lawn is a touch below zero and Path a touch above, so the two never share a plane
        // and flicker.
        m[Surface.Grass].Disc(Vector3.Down * 0.015f, radius, Palette.Grass, sides: 36);
        m.Paint.Lathe(default, [new(radius + 0.4f, -0.7f), new(radius, -0.015f)], Palette.Green, sides: 36)
            .Lathe(default, [new(radius + 1.6f, -depth), new(radius + 0.2f, -0.6f)], Palette.Stone.Darker(0.15f), sides: 36)
            .Lathe(default, [new(radius + 5, -depth - 0.1f), new(radius, 0.5f - depth)], Palette.Sand, sides: 36);
        // The solid part is a plain post with its top at zero. The rock and sand that flare out
        // beyond the radius are only painted.
        m.SolidPost(radius, depth, Vector3.Down * depth);
    });

    public static Prop Path(float width, float length) =>
        new("Path", m => m[SeaWall.Flags].Plane(Vector3.Up * 0.01f, new(width, length), Palette.Sand));

    public static Prop Tower(float height, float radius) => new("Tower", m =>
    {
        m.Attach(Props.Lighthouse(height, radius));
        m.Attach(Beams, new(0, height + radius * 0.78f, 0));
        // The door is 0.1 deeper than its stone frame, so it shows 0.05 in front of it.
        m.Paint.Box(new(0, 1.4f, -radius), new(2.2f, 2.8f, 0.4f), Palette.Stone).Box(new(0, 1.2f, -radius), new(1.6f, 2.4f, 0.5f), Palette.Navy);
        for (var i = 0; i < 12; i++)
        {
            // Each window is 45 degrees and 2.08 above the last, the same slope as a stair that
            // climbs 25 in 540 degrees, so they keep level with the climber. These figures don't
            // follow Lighthouse's constants and must be changed with them.
            using var wall = m.Paint.At(new(0, 4.6f + i * 2.08f, 0), new(0, 140 + i * 45, 0));
            m.Paint.Window(new(0, 0, -radius), new(0.9f, 1.3f), Palette.Navy);
        }
    });
}
