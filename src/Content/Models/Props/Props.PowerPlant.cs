/*
 * Builds the machinery of a power plant as cached props, each drawn by its lambda when the model
 * is made. Still parts are painted straight into the model, and lit parts inside a Glowing scope,
 * whose extent decides what shines. Moving parts are props of their own attached to the still
 * ones: the tower's dish turns through its Drift, while each fold of the bellows is fitted with a
 * rocking child. The spark coil emits an effect instead of moving.
 */
using static Content.Shapes;

namespace Content;

// What drives and governs the ironworks.
public static partial class Props
{
    /// <summary>A finned case 3 m wide, 2.4 m deep and 2.6 m tall, flat enough to stand on.</summary>
    public static Prop Transformer => field ??= new("Transformer", m =>
    {
        m[Riveted].Box(new(0, 1.3f, 0), new(2.8f, 2.6f, 2.1f), Palette.Steel);
        m.Paint.Slat(new(0, 2.52f, 0), new(3, 0.2f, 2.4f), Palette.Navy).Slat(new(0, 0.12f, 0), new(3, 0.24f, 2.4f), Palette.Iron)
            .Slat(new(0, 1.4f, -1.1f), new(1, 1.3f, 0.12f), Palette.Navy);
        // The fins are 2.36 deep against a case of 2.1, so they stand out at front and back, and
        // they leave the middle free for the panel.
        foreach (var x in (float[])[-1.2f, -0.85f, 0.85f, 1.2f])
            m.Paint.Slat(new(x, 1.3f, 0), new(0.12f, 1.8f, 2.36f), Palette.Slate);
        // The insulators stand at the back edge and rise above the solid's top at 2.6, so the
        // front of the lid stays open to stand on.
        foreach (var x in Spaced(-1, 1, 1))
            m.Paint.Drum(new(x, 2.6f, 0.9f), 0.2f, 0.6f, Palette.Cream, 6, 0.1f)
                .Sphere(new(x, 3.25f, 0.9f), 0.16f, Palette.Copper, 6);
        using (m.Paint.Glowing())
        {
            // The sign lies just in front of the panel, whose face is at -1.16, so it is not
            // hidden in it.
            m.Paint.Extrude(new(0, 1.4f, -1.17f), [new(0.2f, 0.5f), new(-0.28f, -0.08f), new(-0.03f, -0.08f), new(-0.2f, -0.5f),
                new(0.28f, 0.1f), new(0.03f, 0.1f)], 0.03f, Palette.Lamplight);
        }
        m.SolidBox(new(0, 1.3f, 0), new(3, 2.6f, 2.4f));
    });

    /// <summary>A copper winding under a crackling globe, 12 m tall.</summary>
    public static Prop SparkCoil => field ??= new("Spark coil", m =>
    {
        m[Riveted].Drum(default, 2.2f, 4.5f, Palette.Slate, 8, topRadius: 1.4f);
        m.Paint.Drum(new(0, 4.5f, 0), 0.6f, 5.5f, Palette.Cream, 8).Torus(new(0, 9.7f, 0), 1.4f, 0.4f, Palette.Silver, sides: 10);
        // The rings narrow as they climb, from a radius of about 1.33 at 5.2 to 0.98 at 8.4. Each
        // is 0.35 thick in steps of 0.8, so the pale core shows between them.
        foreach (var y in Spaced(5.2f, 8.4f, 0.8f))
            m.Paint.Drum(new(0, y, 0), 1.9f - y * 0.11f, 0.35f, Palette.Copper, 8);
        using (m.Paint.Glowing())
            m.Paint.Sphere(new(0, 11, 0), 1, Palette.Purple.Lighter(0.55f), 10);
        // The sparks start at 11.6, inside the top of the globe, which ends at 12.
        m.Emit(Effects.Fuse.Scaled(3).Tinted(Color.White, Palette.Pink), new(0, 11.6f, 0));
    });

    /// <summary>A lit plan of the works, 12 m wide and 2.6 m tall, to hang on a wall.</summary>
    public static Prop PlantDiagram => field ??= new("Plant diagram", m =>
    {
        m.Paint.Box(new(0, 1.3f, 0), new(12, 2.6f, 0.4f), Palette.Ink);
        // The glow lasts to the end of the lambda, so the dark board has to be painted before it.
        using var glowing = m.Paint.Glowing();
        for (var i = 0; i < 9; i++)
        {
            var node = Node(i);
            m.Paint.Slat(node, new(0.55f, 0.45f, 0.1f), Palette.Festive[i * 3 % Palette.Festive.Count]);
            // The first node has nothing before it to link to. Each later link runs level at the
            // last node's height and then straight up or down: node 1 is reached from (-5.2, 0.55)
            // by way of (-3.9, 0.55) up to 2.05.
            if (i > 0)
                m.Paint.Beam(Node(i - 1), node with { Y = Node(i - 1).Y }, 0.06f, Palette.Mint)
                    .Beam(node with { Y = Node(i - 1).Y }, node, 0.06f, Palette.Mint);
        }

        // Steps evenly in x from -5.2 to 5.2, while the remainder takes the height through 0.55,
        // 2.05, 1.55 and 1.05 and then repeats.
        static Vector3 Node(int i) => new(i * 1.3f - 5.2f, 0.55f + i * 3 % 4 * 0.5f, -0.22f);
    });

    /// <summary>A glazed cab on a shaft with a great dial, under a turning dish; 27 m tall.</summary>
    public static Prop ControlTower => field ??= new("Control tower", m =>
    {
        // Half of an eighth of a turn, given to each eight-sided ring so that their corners line
        // up. The posts between the panes add the same 22.5 degrees to land on those corners.
        var faceted = new Vector3(0, 22.5f, 0);
        m[Surface.Plates].Slat(new(0, 9, 0), new(6.5f, 18, 6.5f), Palette.Cream);
        foreach (var y in Spaced(1, 12, 5.5f))
            m.Paint.Slat(new(0, y, 0), new(6.8f, 2, 6.8f), Palette.Teal);
        m.Paint.Lathe(default, [new(3.6f, 17.6f), new(5.6f, 19), new(5.6f, 19.6f)], Palette.Cream, faceted, 8)
            .Lathe(default, [new(0, 22), new(6.8f, 22), new(6.8f, 22.5f), new(1, 24), new(0, 24)], Palette.Teal, faceted, 8);
        using (m.Paint.Glowing())
            m.Paint.Lathe(default, [new(5.5f, 19.6f), new(6.1f, 22)], Palette.Lamplight, faceted, 8);
        // The posts follow the lean of the glass but lie 0.05 further out, so they show in front
        // of it.
        foreach (var angle in Around(8))
            m.Paint.Beam(Bearing(angle + 22.5f, 5.55f, 19.6f), Bearing(angle + 22.5f, 6.15f, 22), 0.3f, Palette.Teal);
        m.Include(Gauge, new(0, 16, -3.5f), scale: 3.6f);
        // The dish is separate so that it alone turns, once in 9 seconds, from the roof's top at
        // 24.
        m.Attach(new("Dish", dish =>
        {
            dish.Drift = new(Spin: new(0, 40, 0));
            dish.Paint.Drum(default, 0.3f, 1.6f, Palette.Iron, 6)
                .Lathe(new(0, 1.8f, 0), [new(0, -0.2f), new(1.4f, 0.1f), new(2.3f, 0.8f), new(1.3f, 0.3f), new(0, 0.1f)],
                    Palette.White, new(60, 0, 0), 10);
        }), new(0, 24, 0));
    });

    /// <summary>Breathing bellows, 3 m wide and 5 m long, with their nozzle towards +z.</summary>
    public static Prop Bellows => field ??= new("Bellows", m =>
    {
        // The outline has its narrow end at 0 and its tail at -4.2, so any turn about the origin
        // swings the leaf from its hinge.
        Vector2[] leaf = [new(0.35f, 0), new(-0.35f, 0), new(-1.5f, -2.4f), new(-1.1f, -3.7f), new(0, -4.2f), new(1.1f, -3.7f),
            new(1.5f, -2.4f)];
        Vector3 hinge = new(0, 0.5f, 2);
        m.Paint.Extrude(hinge with { Y = 0.2f }, leaf, 0.4f, Palette.DarkWood, turn: Tipped)
            .Rod(hinge with { Z = 1.6f }, hinge with { Z = 3.1f }, 0.45f, Palette.Brass, 0.25f, 8);
        for (var fold = 1; fold <= 5; fold++)
        {
            // The folds tilt by 5 to 25 degrees. The last is the wooden top board, and the red
            // ones between alternate in shade so that the pleats can be told apart.
            var (color, tilt) = (fold == 5 ? Palette.Wood : Palette.Red.Darker(0.15f + fold % 2 * 0.2f), fold * 5f);
            // The -90 here and the 90 given when the fold is attached cancel out for the leaf, but
            // the axis it rocks about stays turned. The swing is a quarter of the tilt, 1.25
            // degrees for the lowest fold and 6.25 for the top, so the pleats open like a fan.
            var mesh = new MeshBuilder().Extrude(default, leaf, 0.4f, color, 0.1f, new(90 + tilt, -90, 0)).Build();
            var pleat = new Prop("Fold", part => part.Fit(copy => copy.Child("Leaf").Rocking(tilt * 0.25f, 2.4f).Show(mesh)));
            m.Attach(pleat, hinge, turn: new(0, 90, 0));
        }
        // The solid is one fixed box that does not follow the breathing.
        m.SolidBox(new(0, 0.9f, 0.2f), new(2.8f, 1.8f, 4.6f));
    });
}
