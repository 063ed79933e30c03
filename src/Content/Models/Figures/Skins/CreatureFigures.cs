/*
 * Models each skin as a Physique of proportions, then lays coloured shapes on the parts of one
 * FigureBuilder, which Build turns into the Figure. The part that a shape is added to decides
 * which joint carries it: what goes on Head moves with the head, what goes on Crest or Tail can
 * sway. Body and Tail positions are in metres from between the feet, and Head, Eyes and Crest
 * positions are from the middle of the head, with x to the figure's right and z to its front. Each
 * method has its own builder, so they share no state. A using scope places or lights just the
 * shapes added within it.
 */
using static Content.FigureBuilder;
using static Content.Palette;

namespace Content;

/// <summary>The skins that are animals, and a robot.</summary>
internal static class CreatureFigures
{
    public static Figure Bunny()
    {
        var f = new FigureBuilder(new() { Skull = new(0.41f, 0.35f, 0.36f), CrestRoot = new(0, 0.28f, 0) });
        f.Trunk(White, Pink, waist: 0.76f);
        f.Skirt(Pink, hem: 0.46f);
        // The strap runs from the waist in front (z 0.22) over the shoulder at y 1.02 and down the
        // back (z -0.23). Only the right side is written out; Pair sees to the left.
        Pair(f.Body, body =>
        {
            body.Tube([new(0.12f, 0.74f, 0.22f), new(0.14f, 0.94f, 0.16f), new(0.15f, 1.02f, 0), new(0.12f, 0.94f, -0.17f),
                new(0.08f, 0.74f, -0.23f)], 0.03f, Pink, sides: 4);
            f.Badge(0.12f, 0.75f, new(0.035f), Gold, depth: 0.06f);
        });
        f.Tail.Sphere(new(0, 0.58f, -0.34f), 0.135f, White, sides: 10);
        f.Arms(White, White);
        f.Legs(White, White);

        f.Skull(White);
        f.Head.Sphere(new(0.2f, 0.3f, 0.17f), 0.05f, Gold, sides: 6);
        // The two leaves lie on either side of the gold ball at (0.2, 0.3): their midpoint is
        // (0.195, 0.29).
        foreach (var (x, y) in new[] { (0.11f, 0.33f), (0.28f, 0.25f) })
            f.Head.Ellipsoid(new(x, y, 0.17f), new(0.085f, 0.07f, 0.045f), Teal, new(0, 0, -25), sides: 8);
        f.ButtonEyes(x: 0.165f, size: 1.08f);
        f.Cheeks(x: 0.26f);
        f.Spot(0, -0.065f, new(0.04f, 0.03f, 0.04f), Pink);
        f.Smile(y: -0.145f, width: 0.075f, curve: 0.03f);
        using (f.OnFace(f.Head, 0, -0.175f))
            f.Head.Box(default, new(0.075f, 0.06f, 0.035f), Cream, bevel: 0);
        Pair(f.Crest, crest =>
        {
            // The frame lasts until the lambda ends, so the ear and its lining are laid out
            // upright and tilt together. The lining reaches z 0.082 against 0.07 for the white,
            // which is why it shows in front.
            using var _ = crest.At(new(0.15f, 0.26f, -0.02f), new(-6, 0, -13));
            crest.Ellipsoid(new(0, 0.32f, 0), new(0.115f, 0.38f, 0.07f), White, sides: 10)
                .Ellipsoid(new(0, 0.33f, 0.04f), new(0.065f, 0.27f, 0.042f), Pink, sides: 8);
        });
        return f.Build();
    }

    public static Figure Fox()
    {
        var fur = Color.Hex(0xF58634);
        var f = new FigureBuilder(new() { Skull = new(0.41f, 0.34f, 0.36f), EyeHeight = 0.035f, CrestRoot = new(0, 0.2f, 0) });
        f.Belly(fur, Cream);
        f.Collar(Green, 0.06f);
        // The tail is turned upright on its own axis, then tipped 112 degrees backwards. Its tip,
        // 0.74 along, ends near y 0.28 and z -0.87. Both lathes have the ring (0.18, 0.47), so fur
        // and cream meet without a gap; change it in both.
        using (f.Tail.At(new(0, 0.56f, -0.18f), new(-112, 0, 0)))
        {
            f.Tail.Lathe(default, [new(0.05f, 0), new(0.16f, 0.17f), new(0.2f, 0.34f), new(0.18f, 0.47f)], fur, sides: 10)
                .Lathe(default, [new(0.18f, 0.47f), new(0.11f, 0.61f), new(0, 0.74f)], Cream, sides: 10);
        }
        f.Arms(fur, Brown, forearm: Brown);
        f.Legs(fur, Brown, shin: Brown);

        f.Skull(fur);
        Pair(f.Head, head => head
            .Ellipsoid(new(0.18f, -0.14f, 0.15f), new(0.22f, 0.15f, 0.18f), Cream, new(0, 0, 14), sides: 10)
            .Cone(new(0.44f, -0.11f, 0.06f), 0.1f, 0.2f, Cream, new(0, 0, -100), sides: 6));
        f.Head.Ellipsoid(new(0, -0.11f, 0.33f), new(0.12f, 0.09f, 0.15f), Cream, sides: 10)
            .Ellipsoid(new(0, -0.07f, 0.465f), new(0.052f, 0.04f, 0.04f), Ink, sides: 8);
        f.ButtonEyes(x: 0.16f);
        f.Brows(Cream, frown: 8, x: 0.16f, weight: 1.2f);
        Pair(f.Crest, crest =>
        {
            // The scale flattens the whole ear to 0.6 of its depth: the outer cone's radius of
            // 0.18 becomes 0.108 from front to back, and the lining's offset of 0.07 becomes
            // 0.042.
            using var _ = crest.At(new(0.27f, 0.38f, 0), new(0, 0, -22), new(1, 1, 0.6f));
            crest.Cone(default, 0.18f, 0.4f, fur, sides: 8)
                .Cone(new(0, -0.03f, 0.07f), 0.115f, 0.27f, Cream, new(-5, 0, 0), sides: 6)
                .Cone(new(0, 0.145f, 0), 0.066f, 0.135f, Brown, sides: 8);
        });
        return f.Build();
    }

    /// <summary>A frog in a raincoat and wellingtons.</summary>
    public static Figure Frog()
    {
        var skin = Color.Hex(0x74CB4E);
        // EyeHeight goes with the eyeballs below, whose centres are at y 0.285, almost at the top
        // of a skull of 0.3. Move them together.
        var f = new FigureBuilder(new() { Skull = new(0.48f, 0.3f, 0.38f), EyeHeight = 0.29f, CrestRoot = new(0, 0.28f, -0.1f) });
        f.Trunk(Yellow, Yellow);
        f.Skirt(Yellow, hem: 0.4f, flare: 0.38f);
        f.Collar(Yellow, 0.07f);
        f.Badge(0, 0.72f, new(0.032f), Navy);
        f.Badge(0, 0.85f, new(0.032f), Navy);
        f.Body.Ellipsoid(new(0, 0.92f, -0.24f), new(0.2f, 0.14f, 0.1f), Gold, sides: 8);
        f.Arms(Yellow, skin, cuff: Gold);
        f.Legs(skin, Blue, sole: Navy, shin: Blue);

        f.Skull(skin);
        Pair(f.Head, head => head.Sphere(new(0.23f, 0.27f, 0.1f), 0.165f, skin, sides: 12));
        // The sockets are on Head, but the eyeballs are on Eyes, so they can move apart from the
        // skull. Each layer stands out a little from the last: the white ends at z 0.29, the pupil
        // at 0.305 and the glint at 0.315.
        Pair(f.Eyes, eyes => eyes
            .Sphere(new(0.23f, 0.285f, 0.165f), 0.125f, Color.White, sides: 12)
            .Ellipsoid(new(0.22f, 0.285f, 0.27f), new(0.06f, 0.072f, 0.035f), Ink, sides: 10)
            .Sphere(new(0.24f, 0.315f, 0.296f), 0.019f, Color.White, sides: 5));
        f.Smile(y: -0.09f, width: 0.22f, curve: 0.08f);
        f.Cheeks(x: 0.32f, y: -0.03f);
        // Up turned by pitch and yaw, times the skull's radii, is a point on the skull's surface.
        // The factor 0.88 sinks the wart's centre below it, so only a low bump shows. A size of 13
        // gives a radius of 0.1.
        foreach (var (pitch, yaw, size) in new[] { (-62f, 24f, 13f), (-80f, -22f, 10f), (-100f, 12f, 8f) })
            f.Head.Ellipsoid(f.Physique.Skull * (Quaternion.Euler(pitch, yaw, 0) * Vector3.Up) * 0.88f,
                new(size / 130), Green, sides: 8);
        f.Spots(0.045f, 0.07f, new(0.014f, 0.014f, 0.018f), Green.Darker(0.3f));
        return f.Build();
    }

    public static Figure Penguin()
    {
        var coat = Color.Hex(0x34406B);
        var f = new FigureBuilder(new()
        {
            Girth = 1.25f,
            Shoulder = new(0.32f, 0.92f),
            CrestRoot = new(0, 0.4f, 0),
            TailRoot = new(-0.06f, 0.99f, -0.3f),
        });
        f.Belly(coat, White, bottom: 0.2f);
        // The bird's own tail is on Body, because the Tail joint has its root up at y 0.99 for the
        // scarf.
        f.Body.Cone(new(0, 0.4f, -0.33f), 0.13f, 0.24f, coat, new(-110, 0, 0), sides: 6);
        f.Collar(Mint, 0.075f);
        f.Streamers(Mint, White);
        // Flippers are drawn by hand in place of Arms, in positions near zero because they start
        // from the limb's own joints. The upper one reaches down to -0.28, past the upper arm's
        // length of 0.19, so it overlaps the lower one at the elbow.
        f.Arm.Ellipsoid(new(0.02f, -0.1f, 0), new(0.065f, 0.18f, 0.12f), coat, sides: 8);
        f.Hand.Ellipsoid(new(0.02f, 0.09f, 0), new(0.05f, 0.2f, 0.11f), coat, sides: 8);
        f.Legs(coat, Orange, shin: Orange);

        f.Skull(coat);
        Pair(f.Head, head => Patch(head, default, f.Physique.Skull, new(99, 19, 0), 35, White));
        f.ButtonEyes(lift: 0.012f);
        f.Spots(0.235f, -0.115f, new(0.055f, 0.036f, 0.03f), Pink);
        // The scale is on the frame and not on the cone, so it acts after the cone is turned to
        // the front: the beak is 0.1 to each side but 0.062 up and down.
        using (f.Head.At(new(0, -0.1f, 0.43f), scale: new(1, 0.62f, 1)))
            f.Head.Cone(default, 0.1f, 0.18f, Orange, Facing, sides: 8);
        // The hat's dome and its brim share one centre and one tilt, so change both. The bobble on
        // Crest starts at y 0.445, below the dome's top at about 0.49, and so stays attached as it
        // sways.
        f.Head.Dome(new(0, 0.22f, -0.03f), new(0.34f, 0.27f, 0.33f), Coral, new(-8, 0, 0), sides: 14);
        Hoop(f.Head, new(0, 0.22f, -0.03f), 0.365f, 0.1f, White, new(-8, 0, 0));
        f.Crest.Sphere(new(0, 0.56f, -0.08f), 0.115f, White, sides: 8);
        return f.Build();
    }

    public static Figure Dinosaur()
    {
        var hide = Color.Hex(0x45C4A0);
        // The eyes sit high to clear the snout, whose top is at -0.07 + 0.15 = 0.08.
        var f = new FigureBuilder(new() { Girth = 1.12f, Shoulder = new(0.28f, 0.92f), ArmScale = 0.85f, EyeHeight = 0.13f });
        f.Belly(hide, Yellow);
        // The thick end starts at z -0.08, deep inside the trunk, so it stays hidden when the tail
        // swings.
        f.Tail.Tube([new(0, 0.63f, -0.08f), new(0, 0.5f, -0.36f), new(0, 0.38f, -0.62f), new(0, 0.38f, -0.9f)],
            0.21f, hide, endRadius: 0.01f, sides: 10);
        Spike(f.Tail, new(0, 0.69f, -0.42f), -25, 0.9f);
        Spike(f.Tail, new(0, 0.52f, -0.65f), -15, 0.7f);
        // This spike is on the back, so it belongs to Body and keeps still while the two on the
        // tail swing.
        Spike(f.Body, new(0, 0.88f, -0.29f), -75, 0.9f);
        f.Arms(hide, hide);
        f.Legs(hide, hide);
        // The outer toes are set back to follow the round of the foot: at x 0.06 the claw is at z
        // 0.216, against 0.24 in the middle.
        foreach (var x in new[] { -0.06f, 0, 0.06f })
            f.Foot.Cone(new(x, 0.04f, 0.24f - MathF.Abs(x) * 0.4f), 0.032f, 0.07f, Cream, Facing, sides: 4);

        f.Skull(hide);
        f.Head.Ellipsoid(new(0, -0.07f, 0.3f), new(0.3f, 0.15f, 0.3f), hide, sides: 14)
            .Ellipsoid(new(0, -0.2f, 0.25f), new(0.26f, 0.11f, 0.28f), Yellow, new(8, 0, 0), sides: 12);
        Pair(f.Head, head => head
            .Sphere(new(0.085f, 0.005f, 0.53f), 0.026f, Teal.Darker(0.4f), sides: 5)
            .Cone(new(0.1f, -0.19f, 0.525f), 0.036f, 0.085f, Color.White, new(180, 0, 0), sides: 5)
            .Cone(new(0.21f, -0.19f, 0.44f), 0.036f, 0.085f, Color.White, new(180, 0, 0), sides: 5));
        f.WideEyes(x: 0.17f, size: 1.05f);
        // The crest has four spikes, at 10, -28, -66 and -104 degrees, from just in front of the
        // crown to the back of the head. The same angle places a spike and pitches it, so each
        // points straight out.
        for (var angle = 10; angle > -130; angle -= 38)
            Spike(f.Head, new(0, 0.42f * Maths.Cos(angle), 0.43f * Maths.Sin(angle)), angle, 1.15f);
        return f.Build();

        // Spikes are thinned to 0.7 across, so that a row reads as a ridge. At size 1.15 the
        // radius is about 0.089 sideways and 0.127 along the ridge.
        static void Spike(MeshBuilder part, Vector3 at, float pitch, float size)
        {
            using (part.At(at, new(pitch, 0, 0), new Vector3(0.7f, 1, 1) * size))
                part.Cone(default, 0.11f, 0.2f, Coral, sides: 6);
        }
    }

    /// <summary>A tin robot with a screen for a face.</summary>
    public static Figure Robot()
    {
        var f = new FigureBuilder(new()
        {
            Skull = new(0.38f, 0.31f, 0.32f),
            HasFlatFace = true,
            Shoulder = new(0.33f, 0.92f),
            EyeHeight = 0.04f,
            TailRoot = new(0, 0.76f, -0.2f),
        });
        f.Body.RoundedBox(new(0, 0.75f, 0), new(0.54f, 0.54f, 0.42f), Palette.Sky, 0.09f, steps: 2)
            .Box(new(0, 0.77f, 0.21f), new(0.32f, 0.24f, 0.03f), White, bevel: 0)
            .Cylinder(new(-0.06f, 0.77f, 0.23f), 0.065f, 0.03f, Red, Facing, bevel: 0, sides: 10)
            .Box(new(0.085f, 0.81f, 0.23f), new(0.08f, 0.04f, 0.02f), Gold, bevel: 0)
            .Box(new(0.085f, 0.73f, 0.23f), new(0.08f, 0.04f, 0.02f), Teal, bevel: 0)
            .Box(new(0, 0.76f, -0.22f), new(0.3f, 0.3f, 0.05f), Slate, bevel: 0);
        f.Tail.Tube([new(0, 0.76f, -0.22f), new(0, 0.72f, -0.34f), new(0, 0.56f, -0.4f), new(0, 0.46f, -0.46f)],
            0.022f, Ink, sides: 5)
            .Box(new(0, 0.42f, -0.49f), new(0.12f, 0.11f, 0.08f), Gold, turn: new(35, 0, 0));
        f.Arms(Steel, Red, cuff: Palette.Sky);
        f.Legs(Steel, Red, sole: Slate);

        // The screen's front is at 0.24 + 0.16 / 2 = 0.32, the skull's radius in z, and that is
        // the plane for a flat face. Change the two together.
        f.Head.RoundedBox(default, new(0.78f, 0.6f, 0.62f), Palette.Sky, 0.13f)
            .RoundedBox(new(0, 0, 0.24f), new(0.6f, 0.42f, 0.16f), Ink, 0.07f, steps: 2);
        // The bars are at -0.1, 0 and 0.1. The limit lies midway to the next step, so rounding in
        // the float cannot add or drop one.
        for (var y = -0.1f; y < 0.15f; y += 0.1f)
            f.Head.Box(new(0, y, -0.31f), new(0.36f, 0.04f, 0.02f), Slate, bevel: 0);
        Pair(f.Head, head => head.Cylinder(new(0.42f, 0, 0), 0.13f, 0.1f, Gold, new(0, 0, -90),
            topRadius: 0.09f, bevel: 0, sides: 10));
        f.LampEyes(0.135f, new(0.058f, 0.08f), Mint, lift: 0);
        using (f.Head.Glowing())
            f.Smile(y: -0.13f, width: 0.08f, lift: 0.004f, color: Mint);
        f.Crest.Rod(new(0, 0.28f, 0), new(0, 0.54f, 0), 0.02f, Steel, sides: 5);
        // Only the bulb glows, since the rod was added before this scope opened.
        using (f.Crest.Glowing(0.6f))
            f.Crest.Sphere(new(0, 0.58f, 0), 0.08f, Red, sides: 8);
        return f.Build();
    }
}
