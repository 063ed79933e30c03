/*
 * Builds things for the sky and for the heights, cached where they are fixed and made per call
 * where they take a colour or size. Movement comes from Drift, which moves a whole model about its
 * own spot. A prop with still and moving parts therefore attaches the moving one as a second prop,
 * as Windmill does with its sails and Turbine, Airship and Biplane do with Propeller. Painter
 * frames set by At and Glowing hold until their using scope ends, so the order of drawing matters
 * in many of the lambdas.
 */
using static Content.Shapes;

namespace Content;

// Above the clouds. What flies is centred on its spot and is not solid.
public static partial class Props
{
    /// <summary>A heap of cloud 11 m long and 4 m tall on a flat base.</summary>
    public static Prop Cloud => field ??= new("Cloud", m =>
    {
        using var bright = m[Matt].Glowing(0.62f);
        (float, float, float)[] puffs =
            [(0, 0, 2.9f), (2.9f, 0.5f, 2.1f), (-2.8f, -0.3f, 2), (0.9f, -2, 1.6f), (-4.6f, 0.2f, 1.2f), (4.7f, 0, 1.2f)];
        foreach (var (x, z, radius) in puffs)
        {
            // The profile starts just under the base, goes out to 0.7 of the radius and then
            // follows an arc up to the axis, which closes the top at 1.5 radii. The largest puff
            // is thus 4.35 m tall.
            Vector2[] puff =
            [
                new(0, -radius * 0.1f), new(radius * 0.7f, 0), .. MeshBuilder.Arc(new(0, radius * 0.5f), radius, -10, 90, 4),
            ];
            // Puffs with a radius over 1.8 get twelve sides and the smaller ones eight, where the
            // corners are less visible.
            m[Matt].Lathe(new(x, 0, z), puff, Color.Hex(0xFAFCFF), sides: radius > 1.8f ? 12 : 8);
        }
    });

    /// <summary>A bunch of party balloons tied to its spot, 3.5 m tall.</summary>
    public static Prop Balloons => field ??= new("Balloons", m =>
    {
        // The strings meet at the spot, so the rocking swings the bunch about its knot.
        m.Drift = new(Rock: 6, Period: 3.5f);
        for (var i = 0; i < 4; i++)
        {
            // The balloons are 100 degrees apart, and each is 0.27 higher than the last, so they
            // overlap without lying level.
            var at = Bearing(i * 100, 0.5f, 2.4f + i * 0.27f);
            m.Paint.Tube([default, at], 0.012f, Palette.White, sides: 3)
                .Ellipsoid(at, new(0.36f, 0.44f, 0.36f), Palette.Festive[i], sides: 10);
        }
    });

    /// <summary>4 m tall.</summary>
    public static Prop Windsock => field ??= new("Windsock", m =>
    {
        m.Paint.Drum(default, 0.06f, 4, Palette.Silver, 6);
        // The sock is a separate prop so that it flaps while the pole stays still.
        m.Attach(new Prop("Sock", sock =>
        {
            sock.Drift = new(Rock: 7, Period: 1.6f);
            // Each piece begins where the last one ended, with the same radius: the first narrows
            // from 0.34 to 0.3 and the second from 0.3 to 0.26. Length, drop and taper must change
            // in step or the sock comes apart.
            for (var i = 0; i < 5; i++)
                sock[Matt].Rod(new(i * 0.4f, i * -0.05f, 0), new(i * 0.4f + 0.4f, i * -0.05f - 0.05f, 0), 0.34f - i * 0.04f,
                    i % 2 == 0 ? Palette.Orange : Palette.White, 0.3f - i * 0.04f, 8);
        }), new(0.05f, 3.7f, 0));
    });

    /// <summary>A brass spyglass on a tripod, looking along +z.</summary>
    public static Prop Telescope => field ??= new("Telescope", m =>
    {
        foreach (var angle in Around(3))
            m.Paint.Beam(Bearing(angle, 0.55f), new(0, 1.3f, 0), 0.07f, Palette.DarkWood);
        // The barrel starts at z = 0.1, before the eyepiece tube ends at 0.2, so the joint is
        // covered.
        m.Paint.Rod(new(0, 1.2f, -0.6f), new(0, 1.5f, 0.2f), 0.08f, Palette.Brass, 0.13f, 8)
            .Rod(new(0, 1.46f, 0.1f), new(0, 1.72f, 0.8f), 0.17f, Palette.Navy, 0.2f, 8);
        m.SolidPost(0.35f, 1.4f);
    });

    /// <summary>10 m tall, with sails 10 m across turning at its front.</summary>
    public static Prop Windmill => field ??= new("Windmill", m =>
    {
        m[Surface.Stone].Drum(default, 2.4f, 8, Palette.White, 10, topRadius: 1.5f);
        m.Paint.Lathe(new(0, 8, 0), [new(1.5f, 0), new(1.9f, 0), new(1.4f, 1.2f), new(0, 2.3f)], Palette.Blue, sides: 10)
            .Slat(new(0, 1, -2.2f), new(1.1f, 2, 0.4f), Palette.Blue)
            .Rod(new(0, 8.2f, 0), new(0, 8.2f, -2.5f), 0.22f, Palette.DarkWood, sides: 6);
        // The sails spin about z as one prop, hung near the end of the axle. With arms of 5 m at a
        // height of 8.2 they pass 3.2 m over the ground.
        m.Attach(new Prop("Sails", sails =>
        {
            sails.Drift = new(Spin: new(0, 0, 28));
            foreach (var angle in Around(4))
            {
                // The frame is released after each arm, so the four angles do not add up.
                using var arm = sails.Paint.At(default, new(0, 0, angle));
                sails.Paint.Slat(new(0, 2.5f, 0), new(0.18f, 5, 0.18f), Palette.DarkWood)
                    .Slat(new(0.65f, 2.6f, 0), new(1.15f, 2.6f, 0.06f), Palette.Cream)
                    .Slat(new(0.65f, 4.4f, 0), new(1.15f, 1, 0.06f), Palette.Coral);
            }
        }), new(0, 8.2f, -2.45f));
        // The solid follows the tower roughly with one radius, and the sails stay outside it.
        m.SolidPost(2.2f, 8);
    });

    /// <summary>A gold cup on a plinth, 2.6 m tall.</summary>
    public static Prop Trophy => field ??= new("Trophy", m =>
    {
        m.Paint.Box(new(0, 0.35f, 0), new(1.2f, 0.7f, 1.2f), Palette.Navy);
        var gold = m[Surface.Plain with { Gloss = 1, Emission = 0.2f }];
        // After the rim at 1.9 the profile turns inward and down to 1.4 on the axis, which makes
        // the cup hollow.
        gold.Lathe(new(0, 0.7f, 0), [new(0.48f, 0), new(0.14f, 0.22f), new(0.12f, 0.65f), new(0.5f, 0.95f), new(0.68f, 1.4f),
            new(0.72f, 1.9f), new(0.62f, 1.9f), new(0, 1.4f)], Palette.Gold, sides: 14);
        foreach (var side in Sides)
            gold.Torus(new(side * 0.78f, 2.1f, 0), 0.3f, 0.07f, Palette.Gold, Tipped, sides: 10);
        m.Emit(Effects.Twinkle, new(0, 2.2f, 0));
        m.SolidPost(0.6f, 2.5f);
    });

    /// <summary>Three steps, 2 m square each: 0.8, 1.2 and 0.5 m high from -x to +x.</summary>
    public static Prop Podium => field ??= new("Podium", m =>
    {
        foreach (var (place, x, height,
            color) in new[] { ("1", 0f, 1.2f, Palette.Gold), ("2", -2f, 0.8f, Palette.Silver), ("3", 2f, 0.5f, Palette.Copper) })
        {
            // The block stops 0.1 below the step's height and the coloured slab covers its top,
            // overlapping it by 0.04. For 1.2 m the block ends at 1.1 and the slab spans 1.06 to
            // 1.2.
            m.Paint.Box(new(x, height / 2 - 0.05f, 0), new(1.94f, height - 0.1f, 1.9f), Palette.Navy)
                .Box(new(x, height - 0.07f, 0), new(2, 0.14f, 2), color);
            // The number lies 0.03 in front of the block and still under the lip of the slab, and
            // its height follows the step.
            m.Letter(place, new(x, height / 2 - 0.06f, -0.98f), new(1, height * 0.9f), color);
            m.SolidBox(new(x, height / 2, 0), new(2, height, 2));
        }
    });

    /// <summary>Shells that burst by turns in the sky around their spot, some 12 m out.</summary>
    public static Prop Fireworks => field ??= new("Fireworks", m => m.Fit(copy => copy.Add(new FireworkShow())));

    /// <summary>Blades that spin about z.</summary>
    public static Prop Propeller(float radius = 1.5f, float speed = 420) => new("Propeller", m =>
    {
        // The speed is in degrees a second, so 420 is a little more than one turn.
        m.Drift = new(Spin: new(0, 0, speed));
        // Hub and blades are drawn for a radius of 1 and scaled together, so the blade tips end at
        // about the radius asked for.
        using var sized = m.Paint.At(default, scale: new(radius));
        m.Paint.Ellipsoid(default, new(0.15f, 0.15f, 0.22f), Palette.Brass, sides: 6);
        foreach (var angle in Around(3))
            m.Paint.Extrude(default, [new(-0.04f, 0), new(0.04f, 0), new(0.15f, 0.75f), new(0.06f, 1), new(-0.1f, 0.9f)], 0.03f,
                Palette.White, turn: new(0, 0, angle));
    });

    /// <summary>A slim wind turbine, its blades a third of its height.</summary>
    public static Prop Turbine(float height = 12) => new("Turbine", m =>
    {
        m.Paint.Drum(default, 0.45f, height, Palette.White, 8, topRadius: 0.22f)
            .Capsule(new(0, height, -0.4f), new(0, height, 0.9f), 0.45f, Palette.Blue, sides: 8);
        // At the default height the blades are 4 m long. They sit at z = -1, ahead of the nose of
        // the housing at -0.85, so they turn freely.
        m.Attach(Propeller(height / 3, 60), new(0, height, -1));
        m.SolidPost(0.45f, height);
    });

    /// <summary>A hot-air balloon, 7 m wide and 11 m tall over the floor of its basket.</summary>
    public static Prop HotAirBalloon(Color color, Color? second = null) => new("Hot-air balloon", m =>
    {
        m.Drift = Drift.Aloft;
        // The outline rises from the mouth at 2.6 through a cone into an arc of 3.5 m about a
        // height of 7.4, and closes at 10.9.
        Vector2[] envelope = [new(0.8f, 2.6f), new(2.3f, 4.6f), .. MeshBuilder.Arc(new(0, 7.4f), 3.5f, -25, 90, 6)];
        using (m.Paint.Glowing(0.2f))
        {
            // Twelve strips of 30 degrees make the full circle. Multiples of 60 take the first
            // colour and the rest the second, or white if none is given.
            foreach (var angle in Around(12))
                m.Paint.Lathe(default, envelope, angle % 60 == 0 ? color : second
                    ?? Palette.White, new(0, angle, 0), sides: 12, arc: 30);
        }
        m.Paint.Drum(default, 0.7f, 0.9f, Palette.Wood, 8, topRadius: 0.85f).Hoop(new(0, 0.9f, 0), 0.92f, 0.16f, Palette.DarkWood, 8);
        foreach (var angle in Around(4))
            m.Paint.Tube([Bearing(angle, 0.8f, 0.9f), Bearing(angle, 0.85f, 2.7f)], 0.035f, Palette.Brown, sides: 3);
    });

    /// <summary>An airship along z, 24 m long and 8 m wide.</summary>
    public static Prop Airship(Color color) => new("Airship", m =>
    {
        m.Drift = Drift.Aloft;
        // These are pairs of radius and place along the axis, from one end to the other. Both ends
        // have radius 0 so that the skin closes.
        Vector2[] skin =
        [
            new(0, -12), new(1.5f, -10.5f), new(2.9f, -7), new(3.5f, -4.5f), new(3.9f, -1), new(4, 2), new(3.6f, 6), new(3.2f, 7.8f),
            new(2.2f, 10.2f), new(1.1f, 11.5f), new(0, 12),
        ];
        // These are indices into the skin where the colour changes. They must rise from 0 to its
        // last index, or a piece of the hull is left out.
        int[] seams = [0, 2, 3, 6, 7, 8, 10];
        for (var i = 1; i < seams.Length; i++)
            m.Paint.Lathe(default, skin.AsSpan(seams[i - 1]..(seams[i] + 1)), i % 2 == 0 ? color : Palette.Cream, Tipped, 14);
        foreach (var angle in Around(4))
        {
            using (m.Paint.At(default, new(0, 0, angle)))
                m.Paint.Extrude(default, [new(-6, 2.8f), new(-9.5f, 5), new(-11.8f, 5), new(-11, 0.8f)], 0.25f, color,
                    turn: new(0, -90, 0));
        }
        m.Paint.Box(new(0, -4.7f, 1), new(2.2f, 1.9f, 6.5f), Palette.DarkWood, 0.45f)
            .Slat(new(0, -4.5f, 1.3f), new(2.26f, 0.55f, 4.6f), Palette.Glass);
        m.Attach(Propeller(1.3f), new(0, -4.9f, -2.5f));
    });

    /// <summary>A kite that tugs at a line tied to its spot, this high and somewhat along +z.</summary>
    public static Prop Kite(Color color, float height = 9) => new("Kite", m =>
    {
        m.Drift = new(Rock: 6, Period: 4);
        // The kite flies 0.4 of its height away from the spot, so at 9 m it is 3.6 m along z. The
        // rocking is about the tied end, which swings line and kite together.
        Vector3 heart = new(0, height, height * 0.4f);
        // The line is given in the prop's own space, so it has to be drawn before the frame that
        // moves and tilts the painter.
        m.Paint.Tube(Sagging(default, heart, 0.7f, 4), 0.02f, Palette.White, sides: 3);
        using var flying = m.Paint.At(heart, new(-20, 0, 12));
        using var sunlit = m.Paint.Glowing(0.5f);
        Vector3[] tips = [new(0, 0.9f, 0), new(1, 0, 0.2f), new(0, -1.7f, 0), new(-1, 0, 0.2f)];
        for (var i = 0; i < 4; i++)
        {
            // Each panel joins the heart to two neighbouring tips, and % 4 leads the last panel
            // back to the first tip.
            m.Paint.Sheet([default, tips[i], tips[(i + 1) % 4]], i % 2 == 0 ? color : Palette.White)
                .Slat(new(Maths.Sin(i * 100) * 0.3f, -2.1f - i * 0.55f, 0), new(0.45f, 0.18f, 0.03f), Palette.Festive[i],
                    new(0, 0, i % 2 * 50 - 25));
        }
    });

    /// <summary>A biplane with its nose to the front, 6 m long and 7 m across. Its propeller turns in degrees a second.</summary>
    public static Prop Biplane(Color color, float revs = 90) => new("Biplane", m =>
    {
        m.Paint.Capsule(new(0, 1.4f, -1.7f), new(0, 1.3f, 2.9f), 0.72f, color, endRadius: 0.25f, sides: 10)
            .Dome(new(0, 1.9f, 0.2f), new(0.42f, 0.4f, 0.6f), Palette.Navy, sides: 8)
            .Box(new(0, 1, -0.9f), new(6.2f, 0.16f, 1.3f), Palette.Cream, 0.08f)
            .Box(new(0, 2.6f, -1.1f), new(7, 0.16f, 1.4f), color, 0.08f)
            .Box(new(0, 1.4f, 2.7f), new(2.4f, 0.1f, 0.8f), Palette.Cream)
            .Box(new(0, 1.9f, 2.8f), new(0.1f, 1.1f, 0.8f), color, turn: new(15, 0, 0))
            .Beam(new(0, 0, 2.8f), new(0, 1.2f, 2.6f), 0.08f, Palette.Iron);
        foreach (var side in Sides)
        {
            // The wheels touch the ground at 0.36 - 0.36 = 0, as does the strut at the tail, so
            // the plane rests on its spot.
            m.Paint.Beam(new(side * 2.5f, 1, -0.9f), new(side * 2.6f, 2.6f, -1.1f), 0.1f, Palette.DarkWood)
                .Beam(new(side * 0.4f, 1, -1.2f), new(side * 0.85f, 0.35f, -1.3f), 0.1f, Palette.Iron)
                .Cylinder(new(side * 0.95f, 0.36f, -1.3f), 0.36f, 0.22f, Palette.Ink, Sideways, sides: 10);
        }
        // The propeller sits just ahead of the nose at about -2.42. Its radius of 1.1 leaves 0.3 m
        // to the ground.
        m.Attach(Propeller(1.1f, revs), new(0, 1.4f, -2.5f));
        // The solid follows the fuselage, and the wings reach out beyond it.
        m.SolidBox(new(0, 1, 0.3f), new(1.4f, 2, 5.4f));
    });

    /// <summary>
    /// The open white frame of a glasshouse along z, of a width, a height to the eaves and a length. Only its roof is glazed.
    /// </summary>
    public static Prop Glasshouse(Spot size) => new("Glasshouse", m =>
    {
        // A half circle of radius 1 is stretched to the width and to a rise of 0.3 of it, then
        // lifted to the eaves. A width of 10 puts the crown 3 m above them.
        Vector3[] vault =
        [
            .. MeshBuilder.Arc(default, 1, 0, 180, 6)
            .Select(point => new Vector3(point.X * size.X / 2, size.Y + point.Y * size.X * 0.3f, 0)),
        ];
        Vector3 half = new(0, 0, size.Z / 2);
        foreach (var z in Spaced(-half.Z, half.Z, 5))
        {
            using var rib = m.Paint.At(new(0, 0, z));
            // The first and last points of the vault are repeated at the floor, so one tube forms
            // both posts and the arch.
            m.Paint.Tube([vault[0] with { Y = 0 }, .. vault, vault[^1] with { Y = 0 }], 0.15f, Palette.White, sides: 5);
        }
        for (var i = 0; i < vault.Length; i++)
        {
            // The beams run the whole length through each point of the vault. They are drawn after
            // the ribs, whose offset along z has ended by then.
            m.Paint.Beam(vault[i] - half, vault[i] + half, 0.14f, Palette.White);
            // A pane needs the point before it, so the first point has none.
            if (i > 0)
                m[Surface.Glass.Faded(0.25f)]
                    .Sheet([vault[i - 1] - half, vault[i - 1] + half, vault[i] + half, vault[i] - half], Palette.Glass);
        }
    });

    /// <summary>A grassy rock adrift, with its lawn at its spot. It can be stood on.</summary>
    public static Prop SkyIsland(float radius = 6) => new("Sky island", m =>
    {
        var rock = Color.Hex(0xE0A878);
        // Just the rock is drawn at a radius of 1 and scaled. The frame ends before the turf and
        // the solid, which work out their own sizes.
        using (m[Matt].At(default, scale: new(radius)))
        {
            m[Matt].Lathe(default, [new(0, -1.25f), new(0.3f, -0.95f), new(0.5f, -0.6f), new(0.85f, -0.38f), new(0.96f, -0.1f)], rock,
                sides: 9)
                .Cone(new(0.45f, -0.62f, -0.25f), 0.3f, 0.65f, rock.Darker(0.1f), new(180, 0, 0), 5)
                .Cone(new(-0.5f, -0.55f, 0.1f), 0.28f, 0.5f, rock.Darker(0.15f), new(180, 0, 0), 5);
        }
        // The centre lies half the thickness down, which puts the lawn at exactly 0: for a radius
        // of 6, 0.42 down and 0.84 thick. It overhangs the rock, which ends at 0.96 of the radius.
        m[Surface.Grass].Cylinder(new(0, radius * -0.07f, 0), radius * 1.03f, radius * 0.14f, Palette.Grass, bevel: radius * 0.04f,
            sides: 14);
        // The post starts 1 m down and is 1 m tall, so its top is level with the lawn. The rock
        // hanging below that is not solid.
        m.SolidPost(radius, 1, Vector3.Down);
    });
}
