/*
 * Dresses each human figure in layers: trunk and clothes, limbs, then the skull, hair, face and
 * headgear, all added to one FigureBuilder that Build turns into a Figure. The Physique comes
 * first, because shapes and helpers are placed against its proportions. Its CrestRoot and TailRoot
 * are moved to wherever the loose piece of that costume is fixed, such as a scarf's knot or an
 * aerial's foot, so that it swings from there. Hats are split for the same reason: the stiff part
 * goes on Head and the floppy part on Crest. The methods share nothing and can run in any order.
 */
using static Content.FigureBuilder;
using static Content.Palette;

namespace Content;

/// <summary>The skins that are people.</summary>
internal static class PeopleFigures
{
    /// <summary>A kid in a hoodie, a scarf and a cap.</summary>
    public static Figure Kid()
    {
        // The tail here is a scarf's loose ends, so its root is at the neck, y 0.99, and not at
        // the usual 0.58.
        var f = new FigureBuilder(new() { TailRoot = new(0.04f, 0.99f, -0.24f), EyeHeight = -0.01f });
        f.Trunk(Teal, Navy);
        f.Body.Extrude(new(0, 0.78f, 0.228f), Star(0.115f), 0.03f, White, turn: new(-6, 0, 0));
        f.Collar(Orange);
        f.Streamers(Orange, White);
        f.Arms(Teal, Complexion.Peach, cuff: White);
        f.Legs(Navy, Red, sole: White, shin: Complexion.Peach);

        f.Skull(Complexion.Peach);
        f.Ears(Complexion.Peach);
        f.Shell(Brown, tip: 58, thickness: 0.022f);
        f.ButtonEyes();
        f.Brows(Brown, frown: 3, x: 0.16f, above: 0.135f, weight: 0.8f);
        f.Spot(0, -0.065f, new(0.036f, 0.028f, 0.04f), Complexion.Tan);
        f.Cheeks();
        f.Grin();
        foreach (var (x, roll) in new[] { (-0.12f, -18f), (0.01f, 22f), (0.14f, 42f) })
            f.Spot(x, 0.215f, new(0.07f, 0.075f, 0.05f), Brown, roll);
        // Five locks hang round the back, at 120, 150, 180, 210 and 240 degrees. The frame turns
        // about the head's middle, so one cone placed at the front serves for all; its pitch of
        // 158 points the tip down and a little outwards.
        for (var heading = 120; heading <= 240; heading += 30)
        {
            using (f.Head.At(default, new(0, heading, 0)))
                f.Head.Cone(new(0, -0.09f, 0.385f), 0.11f, 0.24f, Brown.Lighter(0.06f), new(158, 0, 0), sides: 5);
        }
        // Dome, peak, band and button share this frame, so the cap tips back as one piece. The
        // peak's own turn of 19 cancels the -15, which leaves it 4 degrees from level.
        using (f.Head.At(new(0, 0.15f, -0.04f), new(-15, 0, 0)))
        {
            f.Head.Dome(default, new(0.42f, 0.29f, 0.4f), Red, sides: 18)
                .Dome(new(0, 0.02f, 0.35f), new(0.3f, 0.06f, 0.27f), Navy, new(19, 0, 0), sides: 14)
                .Lathe(default, [new(0.4f, -0.01f), new(0.425f, -0.005f), new(0.415f, 0.055f), new(0.38f, 0.06f)], White, sides: 18)
                .Sphere(new(0, 0.29f, 0), 0.045f, White, sides: 6);
        }
        return f.Build();
    }

    public static Figure Chef()
    {
        // A girth of 1.2 puts the back at 0.23 * 1.2 = 0.276, so the apron's strings are rooted
        // just behind it, at z -0.31.
        var f = new FigureBuilder(new()
        {
            Girth = 1.2f,
            Shoulder = new(0.3f, 0.93f),
            CrestRoot = new(0, 0.38f, 0),
            TailRoot = new(0, 0.64f, -0.31f),
        });
        f.Trunk(White, Slate);
        f.Band(0.64f, Red, 0.06f);
        f.Streamers(Red, White, 0.18f);
        // Two heights, each for a pair, make the four buttons. Badge is called on the builder, so
        // the part that Pair hands over is not needed.
        foreach (var y in new[] { 0.74f, 0.85f })
            Pair(f.Body, _ => f.Badge(0.08f, y, new(0.026f), Ink));
        f.Collar(Red, 0.055f);
        f.Arms(White, Complexion.Tan, forearm: Complexion.Tan);
        f.Legs(Slate, Brown, sole: Sand);

        f.Skull(Complexion.Tan);
        f.Ears(Complexion.Tan);
        f.Shell(Brown, tip: 68, thickness: 0.02f);
        f.ButtonEyes(size: 0.9f);
        f.Brows(Ink, frown: -14, weight: 1.4f);
        f.Moustache(Ink, y: -0.135f, size: 1.2f, droop: -14);
        f.Spot(0, -0.06f, new(0.062f, 0.055f, 0.1f), Coral);
        f.Smile(y: -0.235f, width: 0.045f, curve: 0.018f);
        f.Head.Cylinder(new(0, 0.33f, -0.02f), 0.345f, 0.26f, White, topRadius: 0.3f, bevel: 0, sides: 16);
        f.Crest.Sphere(new(0, 0.66f, -0.02f), 0.22f, White, sides: 10);
        // Five puffs ring the middle one, 72 degrees apart. Neighbours are about 0.26 apart with
        // radii of 0.19, so they merge into one cloud. Their undersides, at 0.56 - 0.19 = 0.37,
        // stay sunk in the band on Head while the top sways.
        for (var angle = 0; angle < 360; angle += 72)
            f.Crest.Sphere(new(0.22f * Maths.Sin(angle), 0.56f, 0.22f * Maths.Cos(angle) - 0.02f), 0.19f, White, sides: 10);
        return f.Build();
    }

    public static Figure Ninja()
    {
        var cloth = Color.Hex(0x54449A);
        var f = new FigureBuilder(new()
        {
            CrestRoot = new(0, 0.16f, -0.36f),
            TailRoot = new(0, 0.64f, -0.26f),
            EyeHeight = -0.01f,
        });
        f.Trunk(cloth, Ink);
        f.Band(0.63f, Pink, 0.1f);
        f.Streamers(Pink, White, 0.2f);
        f.Collar(Ink, 0.055f);
        // The sword is drawn upright and then tilted, so its grip ends over the right shoulder. At
        // z -0.29 and a radius of 0.042 the scabbard just clears the back at 0.23. The guard hides
        // the seam where scabbard and grip meet, at 0.42.
        using (f.Body.At(new(0, 0.86f, -0.29f), new(0, 0, -48)))
        {
            f.Body.Rod(new(0, -0.42f, 0), new(0, 0.42f, 0), 0.042f, Wood, sides: 6)
                .Rod(new(0, 0.42f, 0), new(0, 0.68f, 0), 0.038f, White, sides: 6);
            Hoop(f.Body, new(0, 0.43f, 0), 0.095f, 0.035f, Gold, sides: 8);
        }
        f.Arms(cloth, Complexion.Fair, forearm: Silver);
        f.Legs(Ink, cloth, shin: Silver);

        f.Skull(Complexion.Fair);
        // Both cloths follow the skull's radii, and their lifts differ so that the darker one lies
        // on top where they overlap, and the two do not flicker in one surface.
        Patch(f.Head, default, f.Physique.Skull, new(-52, 0, 0), 118, cloth, lift: 0.016f);
        Patch(f.Head, default, f.Physique.Skull, new(176, 0, 0), 76, cloth.Darker(0.2f), lift: 0.026f);
        f.ButtonEyes(size: 0.92f);
        f.Brows(Ink, frown: 20, above: 0.095f);
        // A round band must fit an oval skull: scaled by 0.93 its radius in z is 0.377, just
        // outside the skull's 0.37.
        using (f.Head.At(new(0, 0.175f, 0), scale: new(1, 1, 0.93f)))
            f.Head.Cylinder(default, 0.405f, 0.09f, Pink, topRadius: 0.358f, bevel: 0, sides: 20);
        f.Head.Sphere(new(0, 0.44f, -0.08f), 0.125f, Ink, sides: 10)
            .Rod(new(-0.22f, 0.4f, -0.08f), new(0.24f, 0.54f, -0.08f), 0.016f, Gold, sides: 4);
        // The knot sits at the crest's root, so the ribbon's ends turn about the place where they
        // are tied.
        f.Crest.Sphere(new(0, 0.17f, -0.35f), 0.065f, Pink, sides: 6);
        Pair(f.Crest, crest => crest.Ellipsoid(new(0.17f, 0.12f, -0.46f), new(0.06f, 0.025f, 0.22f), Pink,
            new(-14, -52, 40), sides: 6));
        return f.Build();
    }

    public static Figure Viking()
    {
        var hair = Color.Hex(0xF2803C);
        // The crest is a pair of braids beside the face, so they swing about the middle of the
        // head and not its top.
        var f = new FigureBuilder(new() { EyeHeight = -0.03f, CrestRoot = default });
        f.Trunk(Green, Green);
        f.Skirt(Green);
        f.Belt(Brown, Gold);
        f.Collar(Cream, 0.085f);
        // The wood is set 0.01 further back than the steel and is narrower, so the steel shows as
        // a rim of 0.04. The boss is turned the other way from the discs, to bulge out behind.
        f.Body.Cylinder(new(0, 0.76f, -0.28f), 0.25f, 0.05f, Steel, Facing, bevel: 0, sides: 14)
            .Cylinder(new(0, 0.76f, -0.29f), 0.21f, 0.05f, Wood, Facing, bevel: 0, sides: 14)
            .Dome(new(0, 0.76f, -0.31f), new(0.08f, 0.06f, 0.08f), Silver, -Facing, sides: 8);
        f.Arms(Green, Complexion.Fair, forearm: Complexion.Fair, cuff: Brown);
        f.Legs(Brown, DarkWood, shin: Cream);

        f.Skull(Complexion.Fair);
        f.Shell(hair, tip: 62);
        f.ButtonEyes();
        f.Cheeks(y: -0.125f);
        f.Grin(y: -0.145f, size: 0.9f);
        f.Head.Dome(new(0, 0.16f, -0.01f), new(0.41f, 0.3f, 0.39f), Silver, sides: 16);
        Hoop(f.Head, new(0, 0.16f, -0.01f), 0.425f, 0.085f, Brass);
        // The horns are on Head with the helmet and stay stiff; only the braids sway.
        Pair(f.Head, head => head.Tube([new(0.3f, 0.27f, 0), new(0.48f, 0.32f, 0), new(0.59f, 0.46f, 0), new(0.57f, 0.68f, 0)],
            0.105f, Cream, endRadius: 0.004f, sides: 7));
        Pair(f.Crest, braid => braid
            .Sphere(new(0.41f, -0.1f, -0.06f), 0.1f, hair, sides: 6)
            .Sphere(new(0.48f, -0.22f, -0.08f), 0.085f, hair, sides: 6)
            .Cone(new(0.54f, -0.35f, -0.09f), 0.08f, 0.18f, hair, new(0, 0, 22), sides: 6));
        return f.Build();
    }

    public static Figure Wizard()
    {
        var f = new FigureBuilder(new() { CrestRoot = new(0, 0.3f, -0.05f), TailRoot = new(0, 1, -0.2f), EyeHeight = 0.01f });
        f.Trunk(Blue, Blue);
        f.Skirt(Blue, hem: 0.36f, flare: 0.37f);
        f.Band(0.64f, Gold, 0.05f);
        f.Cape(Navy, Gold);
        f.Arms(Blue, Complexion.Peach, cuff: Gold);
        f.Legs(Navy, Purple);

        f.Skull(Complexion.Peach);
        f.Shell(White, tip: 84);
        f.ButtonEyes(size: 0.9f);
        f.Brows(White, frown: -16, above: 0.115f, weight: 2);
        // The beard's profile starts and ends at radius 0, which closes it. The tilt brings the
        // tip forward to about z 0.3, clear of the chest; it hangs some 0.65 below the head's
        // middle, or 0.71 above the ground.
        f.Head.Lathe(new(0, -0.36f, 0.22f), [new(0, -0.3f), new(0.13f, -0.12f), new(0.23f, 0.08f), new(0.2f, 0.2f), new(0, 0.24f)],
            White, new(-16, 0, 0), sides: 10);
        f.Moustache(White, y: -0.12f, size: 1.3f);
        f.Spot(0, -0.055f, new(0.058f, 0.052f, 0.12f), Coral);
        using (f.Head.At(new(0, 0.21f, -0.03f), new(-12, 0, 0)))
        {
            f.Head.Lathe(default, [new(0, 0), new(0.62f, -0.03f), new(0.62f, 0.01f), new(0.35f, 0.06f), new(0.31f, 0.15f),
                new(0, 0.2f)], Blue, sides: 16)
                .Cylinder(new(0, 0.1f, 0), 0.365f, 0.09f, Gold, topRadius: 0.32f, bevel: 0, sides: 16);
        }
        // The hat's point bends back and to the right from a root inside the gold band, which is
        // wider (0.32 against 0.31) and hides the join as the point sways. The glowing ball must
        // follow the last point of this path.
        f.Crest.Tube([new(0, 0.28f, -0.05f), new(0, 0.5f, -0.09f), new(0.02f, 0.69f, -0.15f), new(0.11f, 0.83f, -0.24f),
            new(0.26f, 0.84f, -0.32f)], 0.31f, Blue, endRadius: 0.015f, sides: 12);
        using (f.Crest.Glowing(0.6f))
            f.Crest.Sphere(new(0.28f, 0.83f, -0.33f), 0.07f, Gold, sides: 8);
        return f.Build();
    }

    public static Figure Astronaut()
    {
        // The crest is an aerial at the right side of the helmet, so its root is out at x 0.48.
        var f = new FigureBuilder(new()
        {
            Girth = 1.1f,
            Shoulder = new(0.28f, 0.9f),
            ArmScale = 1.1f,
            CrestRoot = new(0.48f, 0.05f, 0),
        });
        f.Trunk(White, White);
        f.Band(0.6f, Orange);
        f.Body.Box(new(0, 0.78f, 0.25f), new(0.26f, 0.15f, 0.06f), Slate, bevel: 0);
        foreach (var (x, color) in new[] { (-0.075f, Red), (0, Lime), (0.075f, Palette.Sky) })
            f.Body.Box(new(x, 0.78f, 0.28f), new(0.05f, 0.07f, 0.02f), color, bevel: 0);
        // Each tank reaches in to x 0.005, so the pair nearly touch. They are sunk into the back,
        // which is at 0.23 * 1.1 = 0.253.
        Pair(f.Body, body => body.Capsule(new(0.1f, 0.64f, -0.29f), new(0.1f, 0.86f, -0.29f), 0.095f, Orange, sides: 8));
        f.Arms(White, Orange);
        f.Legs(White, Orange, sole: Slate);

        // These are the radii that the Physique has by default, and the features of the face are
        // placed by it, so keep them equal.
        f.Head.Ellipsoid(default, new(0.4f, 0.36f, 0.37f), Complexion.Deep, sides: 16);
        f.ButtonEyes(x: 0.135f);
        f.Cheeks(x: 0.215f);
        f.Grin(y: -0.135f, size: 0.85f);
        f.Spots(0.1f, 0.215f, new(0.15f, 0.085f, 0.05f), Ink, roll: -18);

        // The helmet is a ball that is open at the front.
        f.Head.Lathe(new(0, 0.02f, 0), [.. MeshBuilder.Arc(default, 0.48f, -90, 42, 7), new(0.25f, 0.1f)], White, Facing, sides: 18)
            .Torus(new(0, 0.02f, 0.32f), 0.345f, 0.042f, Orange, Facing, sides: 18);
        Pair(f.Head, head => Hoop(head, new(0.47f, 0.02f, 0), 0.14f, 0.12f, Orange, new(0, 0, 90), sides: 10));
        Hoop(f.Head, new(0, 0.02f, -0.46f), 0.16f, 0.06f, Blue, Facing, sides: 10);
        f.Crest.Rod(new(0.5f, 0.1f, 0), new(0.54f, 0.58f, 0), 0.015f, Steel, sides: 4)
            .Sphere(new(0.54f, 0.6f, 0), 0.055f, Red, sides: 6);
        return f.Build();
    }
}
