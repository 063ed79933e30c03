/*
 * Models three enemies in uniform, each from its own physique through one FigureBuilder. Clothes,
 * limbs and what the right hand holds come first, then Sternly lays down the bare head, and face
 * and headgear go on top before Build turns the parts into jointed meshes. MuzzleInHand ties the
 * marksman's gun model to code that needs the end of its barrel.
 */
using static Content.FigureBuilder;
using static Content.Palette;

namespace Content;

/// <summary>The enemies in uniform.</summary>
internal static class PatrolFigures
{
    /// <summary>The end of the marksman's barrel, in the hand slot's space.</summary>
    public static readonly Vector3 MuzzleInHand = new(0, 0.12f, 0.52f);

    private static Color Uniform => Color.Hex(0x2F55B4);

    /// <summary>Stout, with a truncheon and a lamp on his helmet.</summary>
    public static Figure Constable()
    {
        var f = new FigureBuilder(new()
        {
            Scale = 1.08f,
            Girth = 1.35f,
            Shoulder = new(0.34f, 0.93f),
            ArmScale = 1.1f,
            EyeHeight = -0.01f,
        });
        f.Trunk(Uniform, Navy);
        f.Belt(Ink, Silver);
        f.Badge(0, 0.75f, new(0.03f), Gold);
        f.Badge(0, 0.86f, new(0.03f), Gold);
        // Badge finds the depth from the trunk's reach, here (0.278 - 0.05 × 0.33) × 1.35 ≈ 0.353,
        // and x has to stay within that for the square root to exist.
        f.Badge(-0.16f, 0.85f, new(0.05f, 0.06f), Silver);
        f.Arms(Uniform, White);
        // The hand's middle is the origin, so 0.14 of the grip sticks out behind the fist.
        f.Held.Capsule(new(0, 0, -0.14f), new(0, 0, 0.5f), 0.035f, Ink, endRadius: 0.068f, sides: 8);
        f.Legs(Navy, Ink, sole: Iron);

        Sternly(f, Complexion.Peach, Brown);
        f.ButtonEyes(size: 0.82f);
        // Brows sit at -0.01 + 0.085 = 0.075, just under the helmet's brim at 0.13. A higher
        // EyeHeight would push them into it.
        f.Brows(Brown, frown: 22, above: 0.085f, weight: 1.7f);
        f.Moustache(Brown, y: -0.155f, size: 1.35f, droop: 22);
        // Profile points are radius and height. Starting and ending at radius 0 closes the helmet
        // below and above.
        f.Head.Lathe(new(0, 0.14f, -0.01f), [new(0, 0), new(0.48f, -0.01f), new(0.39f, 0.07f), new(0.35f, 0.26f),
            new(0.23f, 0.43f), new(0, 0.48f)], Navy, sides: 16)
            .Extrude(new(0, 0.34f, 0.36f), Star(0.12f), 0.04f, Gold, turn: new(-12, 0, 0));
        // The crown ends at 0.14 + 0.48 = 0.62, so this ring covers the seam between helmet and
        // lamp.
        Hoop(f.Head, new(0, 0.62f, -0.01f), 0.125f, 0.05f, Silver, sides: 10);
        using (f.Head.Glowing(0.8f))
            f.Head.Dome(new(0, 0.64f, -0.01f), new(0.105f, 0.17f, 0.105f), Palette.Sky, sides: 10);
        return f.Build();
    }

    /// <summary>Lean, in a peaked cap and dark glasses, with a wide-mouthed gun.</summary>
    public static Figure Marksman()
    {
        var f = new FigureBuilder(new()
        {
            Scale = 1.12f,
            Skull = new(0.35f, 0.35f, 0.34f),
            Shoulder = new(0.27f, 0.93f),
            ArmScale = 1.1f,
        });
        f.Trunk(Lime, Navy);
        // The trunk is about 0.272 in radius at this height, so 0.284 lets the band stand just
        // proud of it.
        f.Band(0.8f, Silver, 0.06f, radius: 0.284f);
        f.Belt(Ink, Silver);
        f.Collar(Uniform, 0.05f);
        f.Arms(Uniform, Ink);
        // This frame turns z to point down, away from the forearm above the hand, so the gun
        // points where the arm does. MuzzleInHand is measured inside the frame, before that turn.
        using (f.Held.At(default, Facing))
        {
            // Z is dropped because the profile heights below already run along z; the last of them
            // is the muzzle's own Z.
            var barrel = MuzzleInHand with { Z = 0 };
            f.Held.Box(new(0, 0.12f, 0.04f), new(0.15f, 0.16f, 0.32f), Iron)
                .Lathe(barrel, [new(0.06f, 0.18f), new(0.065f, 0.4f), new(0.125f, MuzzleInHand.Z)], Danger, Facing, sides: 10);

            // Seen end on, when it is aimed at the player, the barrel is a bright spot.
            using (f.Held.Glowing())
                f.Held.Lathe(barrel, [new(0.125f, MuzzleInHand.Z), new(0, 0.46f)], Ember, Facing, sides: 10);
        }
        f.Legs(Navy, Ink, sole: Iron, shin: Ink);

        Sternly(f, Complexion.Tan, Ink);
        // The glasses are part of the head mesh. No eyes are modelled, so the eyes joint stays
        // without a mesh.
        f.Spots(0.125f, 0.01f, new(0.112f, 0.078f, 0.05f), Ink, roll: 10);
        f.Spots(0.15f, 0.03f, new(0.04f, 0.012f, 0.055f), Palette.Sky, roll: 35);
        f.Smile(y: -0.2f, width: 0.075f, curve: -0.025f);
        f.Head.Lathe(new(0, 0.27f, -0.01f), [new(0.32f, 0), new(0.45f, 0.13f), new(0.42f, 0.18f), new(0, 0.2f)],
            Uniform, new(-8, 0, 0), sides: 16)
            .Dome(new(0, 0.17f, 0.26f), new(0.27f, 0.04f, 0.24f), Ink, new(8, 0, 0), sides: 12)
            .Extrude(new(0, 0.35f, 0.39f), Star(0.09f), 0.04f, Gold, turn: new(20, 0, 0));
        // The band shares the cap's tilt of -8 and covers its open lower rim, so turn both
        // together.
        Hoop(f.Head, new(0, 0.24f, -0.01f), 0.345f, 0.14f, White, new(-8, 0, 0));
        return f.Build();
    }

    /// <summary>Captain Gale: a giant with a storm of a beard, a plumed hat and a hook.</summary>
    public static Figure Captain()
    {
        var (coat, cloud) = (Color.Hex(0x5B3AA8), Color.Hex(0x7483AD));
        // Scale is applied at the stance joint, so the lengths below are in unscaled units: a hem
        // at 0.44 ends up 0.92 high.
        var f = new FigureBuilder(new()
        {
            Scale = 2.1f,
            Girth = 1.5f,
            Shoulder = new(0.42f, 0.93f),
            ArmScale = 1.3f,
            EyeHeight = 0.03f,
            CrestRoot = new(0.2f, 0.5f, 0),
            TailRoot = new(0, 1, -0.3f),
        });
        f.Trunk(coat, White);
        f.Skirt(coat, hem: 0.44f, flare: 0.34f);
        f.Belt(Ink, Gold);
        // The epaulettes belong to the body, so they stay put when the arms swing.
        Pair(f.Body, body => body.Cylinder(new(0.44f, 1.04f, 0), 0.19f, 0.08f, Gold, new(0, 0, -14), topRadius: 0.15f, sides: 10));
        f.Cape(Ink, Red, length: 0.74f);
        f.Arms(coat, Ink, cuff: Gold);
        // Held is added to the right hand and does not replace it, so the brass ball, at 0.128,
        // has to be larger than the palm's 0.1 to hide it.
        f.Held.Sphere(default, 0.128f, Brass, sides: 10)
            .Tube([new(0, -0.08f, 0), new(0, -0.19f, -0.02f), new(0, -0.29f, 0.03f), new(0, -0.3f, 0.13f), new(0, -0.2f, 0.19f)],
                0.04f, Silver, endRadius: 0.006f, sides: 6);
        f.Legs(White, Ink, sole: Brown, shin: Ink);

        Sternly(f, Complexion.Tan, cloud);
        f.WideEyes(size: 0.8f);
        f.Brows(Iron, frown: 24, above: 0.09f, weight: 2.4f);
        // A negative droop lifts the outer ends.
        f.Moustache(cloud.Lighter(0.3f), y: -0.15f, size: 1.7f, droop: -12);
        f.Head.Sphere(new(0, -0.44f, 0.33f), 0.19f, cloud, sides: 10);
        Pair(f.Head, beard => beard
            .Sphere(new(0.17f, -0.33f, 0.27f), 0.17f, cloud, sides: 10)
            .Sphere(new(0.31f, -0.19f, 0.16f), 0.14f, cloud, sides: 10));
        Vector2[] half = [new(0.76f, -0.06f), new(0.72f, 0.1f), new(0.48f, 0.22f), new(0.33f, 0.42f), new(0.12f, 0.52f)];
        // The left half is the right one reversed with x negated, so the outline runs once round
        // the hat without crossing itself.
        Vector2[] hat = [new(0, 0.02f), .. half, .. half.Reverse().Select(point => point with { X = -point.X })];
        using (f.Head.At(new(0, 0.21f, 0), new(-5, 0, 0)))
        {
            f.Head.Extrude(default, hat, 0.5f, Ink, bevel: 0.06f)
                .Extrude(new(0, 0.24f, 0.26f), [new(0.09f, 0.17f), new(-0.11f, -0.02f), new(-0.01f, -0.03f), new(-0.08f, -0.17f),
                    new(0.12f, 0.04f), new(0.02f, 0.05f)], 0.04f, Gold);
            // Since half stops at x = 0.12, the added point at x = 0 makes the two mirrored trims
            // meet at the top.
            Pair(f.Head, trim => trim.Tube([.. half.Append(new(0, 0.52f)).Select(point => new Vector3(point * 0.95f, 0.23f))],
                0.03f, Gold, sides: 5));
        }
        // Both feathers have their lower ends near CrestRoot, at about (0.26, 0.54) and (0.31,
        // 0.53), so they swing from the hat and not about their middles.
        f.Crest.Ellipsoid(new(0.42f, 0.82f, -0.02f), new(0.1f, 0.32f, 0.06f), White, new(0, 0, -30), sides: 8)
            .Ellipsoid(new(0.54f, 0.67f, -0.04f), new(0.08f, 0.27f, 0.05f), Palette.Sky, new(0, 0, -58), sides: 8);
        return f.Build();
    }

    /// <summary>
    /// Adds skin, ears, hair and nose to the head but no eyes, which each caller chooses. The hair
    /// is tipped back 72 degrees, well past the default 48, to keep the face free.
    /// </summary>
    private static void Sternly(FigureBuilder f, Color skin, Color hair)
    {
        f.Skull(skin);
        f.Ears(skin);
        f.Shell(hair, tip: 72, thickness: 0.02f);
        f.Spot(0, -0.075f, new(0.06f, 0.052f, 0.11f), Color.Lerp(skin, Red, 0.35f));
    }

}
