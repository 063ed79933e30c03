/*
 * Models two bombs that walk: the head is the whole body, and with no trunk the chest joint
 * carries no mesh. Each public method fills a FigureBuilder with casing and face, then passes it
 * to Finish, which adds fuse, arms and legs and builds the figure. Finish needs a FuseTip in the
 * physique and has to come last.
 */
using static Content.FigureBuilder;
using static Content.Palette;

namespace Content;

/// <summary>The enemies that blow themselves up: all head, on legs, with the fuse lit.</summary>
internal static class LiveBombFigures
{
    /// <summary>A bundle of red sticks.</summary>
    public static Figure Dynamite()
    {
        // No skull is drawn. Its z of 0.42 sets the flat plane for the face, just ahead of the
        // front sticks, which reach 0.285 × cos 30° + 0.15 ≈ 0.40.
        var f = new FigureBuilder(new()
        {
            Neck = 0.5f,
            Skull = new(0.42f, 0.5f, 0.42f),
            HasFlatFace = true,
            Shoulder = new(0.42f, 0.88f),
            Girth = 1.2f,
            EyeHeight = 0.17f,
            CrestRoot = new(0, 0.55f, 0),
            FuseTip = new(0.16f, 0.98f, -0.1f),
        });
        f.Head.Cylinder(new(0, 0.05f, 0), 0.15f, 1.1f, Danger, sides: 8);
        for (var angle = 30; angle < 360; angle += 60)
        {
            // Starting at 30 degrees puts a stick on either side of the face and none dead ahead.
            // Centres are 0.285 apart and sticks 0.3 wide, so neighbours overlap and leave no gap.
            var at = new Vector3(Maths.Sin(angle), 0, Maths.Cos(angle)) * 0.285f;
            f.Head.Cylinder(at, 0.15f, 1, angle % 120 == 30 ? Danger : Danger.Darker(0.12f), bevel: 0, sides: 10)
                .Disc(at with { Y = 0.505f }, 0.105f, Cream, sides: 8);
        }
        foreach (var y in new[] { -0.36f, 0.39f })
            f.Head.Cylinder(Vector3.Up * y, 0.47f, 0.08f, Ink, new(0, 30, 0), bevel: 0, sides: 6);
        f.WideEyes(size: 1.35f, lift: 0.005f);
        f.Brows(Ink, frown: 26, above: 0.115f, weight: 2.2f, lift: 0.02f);
        f.Grimace(y: -0.12f, width: 0.3f);
        return Finish(f);
    }

    /// <summary>A horned sea mine with one great glare.</summary>
    public static Figure Mine()
    {
        var f = new FigureBuilder(new()
        {
            Neck = 0.42f,
            Skull = new(0.56f),
            Shoulder = new(0.54f, 0.8f),
            Girth = 1.4f,
            EyeHeight = 0.13f,
            CrestRoot = new(0, 0.6f, 0),
            FuseTip = new(0.14f, 1, -0.1f),
        });
        f.Skull(Iron);
        f.Head.Cylinder(new(0, 0.58f, 0), 0.14f, 0.12f, Brass, sides: 10);
        // The face looks along heading 0, so horns keep at least 60 degrees from it: the upper
        // ring stands at 60, 140, 220 and 300, the lower at 120, 180 and 240.
        foreach (var (tilt, first) in new[] { (48, 60), (92, 120) })
        {
            for (var heading = first; heading <= 360 - first; heading += tilt < 90 ? 80 : 60)
            {
                using var _ = f.Head.At(default, new(tilt, heading, 0));
                f.Head.Cone(Vector3.Up * 0.68f, 0.1f, 0.26f, Danger, sides: 6);
                Hoop(f.Head, Vector3.Up * 0.555f, 0.125f, 0.05f, Steel, sides: 8);
            }
        }
        f.LampEyes(0.18f, new(0.125f, 0.1f), Ember, roll: 20, lift: 0.005f);
        // Pupils need the greater lift to show in front of the ember ovals.
        f.LampEyes(0.16f, new(0.04f, 0.05f), Ink, lift: 0.02f);
        f.Brows(Ink, frown: 26, x: 0.17f, above: 0.1f, weight: 2.8f);
        f.Grimace(y: -0.17f, width: 0.32f);
        return Finish(f);
    }

    private static Figure Finish(FigureBuilder f)
    {
        var (root, tip) = (f.Physique.CrestRoot, f.Physique.FuseTip!.Value);
        // The middle point keeps the root's x and z, so the fuse rises straight before it bends to
        // the tip.
        f.Crest.Tube([root, root with { Y = (root.Y + tip.Y) / 2 }, tip], 0.03f, Rope, sides: 5);
        using (f.Crest.Glowing())
            f.Crest.Sphere(tip, 0.065f, Ember, sides: 6);
        f.Arms(Ink, White);
        f.Legs(Ink, Ember, sole: Ink);
        return f.Build();
    }
}
