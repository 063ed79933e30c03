using static Content.Physique;

namespace Content;

/// <summary>Models a figure part by part. Only the right limbs are modelled; the left ones mirror them.</summary>
internal sealed partial class FigureBuilder(Physique physique)
{
    /// <summary>Lays a shape that stands along y so that it points forward.</summary>
    public static readonly Vector3 Facing = new(90, 0, 0);

    public Physique Physique => physique;

    /// <summary>In the figure's space.</summary>
    public MeshBuilder Body { get; } = new();

    /// <summary>In the figure's space.</summary>
    public MeshBuilder Tail { get; } = new();

    /// <summary>From the middle of the head.</summary>
    public MeshBuilder Head { get; } = new();

    /// <summary>From the middle of the head.</summary>
    public MeshBuilder Eyes { get; } = new();

    /// <summary>From the middle of the head.</summary>
    public MeshBuilder Crest { get; } = new();

    /// <summary>From the shoulder.</summary>
    public MeshBuilder Arm { get; } = new();

    /// <summary>From the middle of the hand, with the forearm above it.</summary>
    public MeshBuilder Hand { get; } = new();

    /// <summary>As <see cref="Hand"/>, but for the right one alone.</summary>
    public MeshBuilder Held { get; } = new();

    /// <summary>From the hip.</summary>
    public MeshBuilder Thigh { get; } = new();

    /// <summary>From the sole, with the shin above it.</summary>
    public MeshBuilder Foot { get; } = new();

    /// <summary>Models something on the right of a part, and its mirror image on the left.</summary>
    public static void Pair(MeshBuilder part, Action<MeshBuilder> model)
    {
        model(part);
        using (part.At(default, scale: new(-1, 1, 1)))
            model(part);
    }

    /// <summary>A pear-shaped trunk in two colours that meet at the waist.</summary>
    public void Trunk(Color top, Color bottom, float waist = 0.62f)
    {
        using var _ = Girded();
        Body.Lathe(default, [new(0, 0.43f), new(0.19f, 0.46f), new(0.262f, 0.55f), new(0.27f, waist)], bottom, sides: 14)
            .Lathe(default, [new(0.26f, waist - 0.015f), new(0.285f, waist), new(0.275f, waist / 2 + 0.48f), new(0.22f, 0.96f),
                new(0.1f, 1.05f)], top, sides: 14);
    }

    /// <summary>A band round the trunk.</summary>
    public void Band(float height, Color color, float width = 0.07f, float radius = 0.295f)
    {
        using (Girded())
            Hoop(Body, Vector3.Up * height, radius, width, color, sides: 14);
    }

    public void Belt(Color strap, Color buckle)
    {
        Band(0.62f, strap, 0.08f);
        Body.Box(new(0, 0.62f, 0.25f * physique.Girth), new(0.13f, 0.11f, 0.04f), buckle, bevel: 0);
    }

    /// <summary>A hem that flares from the waist.</summary>
    public void Skirt(Color color, float hem = 0.42f, float flare = 0.36f)
    {
        using (Girded())
            Body.Lathe(default, [new(0.1f, hem + 0.04f), new(flare, hem), new(0.28f, 0.62f)], color, sides: 14);
    }

    public void Collar(Color color, float tube = 0.065f) =>
        Body.Torus(new(0, 1, 0), 0.19f * physique.Girth, tube, color, sides: 10);

    /// <summary>A round mark on the front of the trunk: a button, a badge, a bib.</summary>
    public void Badge(float x, float y, Vector2 size, Color color, float depth = 0.025f)
    {
        var reach = (y < 0.8f ? 0.278f : 0.278f - (y - 0.8f) * 0.33f) * physique.Girth;
        using (Body.At(new(x, y, 0.85f * MathF.Sqrt(reach * reach - x * x) - depth * 0.3f),
            new(y < 0.8f ? -3 : -16, x / reach * 50, 0)))
            Blob(Body, new(size, depth), color);
    }

    /// <summary>An animal's egg of a trunk, with a patch in front.</summary>
    public void Belly(Color coat, Color patch, float bottom = 0.4f)
    {
        var centre = Vector3.Up * (bottom + 1.1f) / 2;
        var radii = new Vector3(0.295f * physique.Girth, (1.1f - bottom) / 2, 0.26f * physique.Girth);
        Body.Ellipsoid(centre, radii, coat, sides: 16);
        Patch(Body, centre, radii, new(98, 0, 0), 44, patch);
    }

    /// <summary>Two loose ends that trail from the tail's root, as of a scarf or a sash.</summary>
    public void Streamers(Color color, Color tip, float longer = 0.4f)
    {
        foreach (var (roll, length) in new[] { (20f, longer), (-24f, longer * 0.75f) })
        {
            using var _ = Tail.At(physique.TailRoot, new(16 + roll / 4, 0, roll));
            Tail.Box(new(0, -length / 2, 0), new(0.13f, length, 0.04f), color, bevel: 0)
                .Box(new(0, -length - 0.025f, 0), new(0.135f, 0.05f, 0.045f), tip, bevel: 0);
        }
    }

    /// <summary>A cape that hangs from the tail's root.</summary>
    public void Cape(Color outside, Color lining, float length = 0.62f)
    {
        using var _ = Tail.At(physique.TailRoot + new Vector3(0, 0, 0.1f), new(10, 0, 0), new(physique.Girth, 1, 0.62f));
        Vector3 behind = new(0, 105, 0);
        Tail.Lathe(default, [new(0.4f, -length), new(0.3f, -0.16f), new(0.17f, 0.03f)], outside, behind, sides: 16, arc: 150)
            .Lathe(default, [new(0.16f, 0.03f), new(0.29f, -0.16f), new(0.39f, -length)], lining, behind, sides: 16, arc: 150);
    }

    /// <summary>Arms with mitten hands. Without a forearm colour the sleeve is long.</summary>
    public void Arms(Color sleeve, Color hand, Color? forearm = null, Color? cuff = null)
    {
        Arm.Lathe(default, Sleeve(0.088f, UpperArmLength), sleeve, sides: 8);
        Hand.Lathe(default, Stump(0.07f, 0.03f, ForearmLength), forearm ?? sleeve, sides: 8)
            .Sphere(default, 0.1f, hand, sides: 10)
            .Sphere(new(-0.035f, 0.02f, 0.085f), 0.042f, hand, sides: 5);
        if (cuff is { } trim)
            Hoop(Hand, new(0, 0.095f, 0), 0.092f, 0.05f, trim, sides: 8);
    }

    /// <summary>Legs in big shoes, or with no sole on bare feet. Without a shin colour the trousers are long.</summary>
    public void Legs(Color trousers, Color shoe, Color? sole = null, Color? shin = null)
    {
        Thigh.Lathe(default, Sleeve(0.115f, ThighLength), trousers, sides: 8);
        Foot.Lathe(default, Stump(0.088f, 0.1f, ShinLength), shin ?? trousers, sides: 8)
            .Dome(new(0, sole is null ? 0 : 0.04f, 0.05f), new(0.122f, 0.15f, 0.19f), shoe, sides: 12);
        if (sole is not { } tread)
            return;
        using (Foot.At(new(0, 0.024f, 0.05f), scale: new(1, 1, 1.53f)))
            Foot.Cylinder(default, 0.13f, 0.048f, tread, bevel: 0, sides: 12);
    }

    /// <summary>A short tube that hugs something round: a cuff, a hatband.</summary>
    public static void Hoop(MeshBuilder part, Vector3 at, float radius, float height, Color color,
        Vector3 turn = default, int sides = 16) =>
        part.Cylinder(at, radius, height, color, turn, bevel: 0, sides: sides);

    /// <summary>
    /// A round patch that lies on an ellipsoid. It starts on top, reaches <paramref name="degrees"/> down, and is then turned.
    /// </summary>
    public static void Patch(MeshBuilder part, Vector3 centre, Vector3 radii, Vector3 turn, float degrees,
        Color color, float lift = 0.008f)
    {
        Vector2[] cap = MeshBuilder.Arc(default, 1, 90 - degrees, 90, (int)(degrees / 14) + 1);
        using (part.At(centre, scale: radii + new Vector3(lift)))
            part.Lathe(default, cap, color, turn, sides: 16);
    }

    /// <summary>The outline of a five-pointed star.</summary>
    public static Vector2[] Star(float radius) =>
        [.. MeshBuilder.Arc(default, radius, 90, 414, 9).Select((point, i) => i % 2 == 0 ? point : point / 2)];

    public Figure Build()
    {
        var (hips, neck, centre) = (Vector3.Up * HipHeight, Vector3.Up * physique.Neck, physique.HeadCentre);
        var eyes = Vector3.Up * physique.EyeHeight;
        var head = new Figure.Part(Joint.Head, neck - hips, Hinged(Head, neck - centre),
            new(Joint.Eyes, centre - neck + eyes, Hinged(Eyes, eyes)),
            new(Joint.Crest, centre - neck + physique.CrestRoot, Hinged(Crest, physique.CrestRoot)));
        var chest = new Figure.Part(Joint.Chest, default, Hinged(Body, hips),
            head,
            new(Joint.Tail, physique.TailRoot - hips, Hinged(Tail, physique.TailRoot)),
            ArmOn(Puppet.Left, Joint.LeftArm, Joint.LeftForearm, Hand),
            ArmOn(Puppet.Right, Joint.RightArm, Joint.RightForearm, Held.Add(Hand.Build())));
        var pelvis = new Figure.Part(Joint.Hips, hips, null,
            chest, LegOn(Puppet.Left, Joint.LeftThigh, Joint.LeftShin), LegOn(Puppet.Right, Joint.RightThigh, Joint.RightShin));
        return new(physique, new(Joint.Stance, default, null, pelvis) { Scale = physique.Scale });
    }

    /// <summary>The profile of an upper limb: round at its joint, and cut off just above the next.</summary>
    private static Vector2[] Sleeve(float radius, float length) =>
        [new(0, -length), new(radius, 0.01f - length), .. MeshBuilder.Arc(default, radius, 0, 90, 2)];

    /// <summary>The profile of a lower limb, whose round top turns inside the sleeve.</summary>
    private static Vector2[] Stump(float radius, float bottom, float top) =>
        [new(radius * 0.95f, bottom), .. MeshBuilder.Arc(new(0, top), radius, 0, 90, 2)];

    /// <summary>A part's mesh with its origin moved to its joint.</summary>
    private static Mesh? Hinged(MeshBuilder part, Vector3 joint, int side = Puppet.Right)
    {
        var moved = new MeshBuilder();
        using (moved.At(default, scale: new(side, 1, 1)))
            return part.IsEmpty ? null : moved.Add(part.Build(), -joint).Build();
    }

    private Figure.Part ArmOn(int side, Joint upper, Joint lower, MeshBuilder hand) =>
        new(upper, new(side * physique.Shoulder.X, physique.Shoulder.Y - HipHeight, 0), Hinged(Arm, default, side),
            new Figure.Part(lower, Vector3.Down * UpperArmLength, Hinged(hand, Vector3.Up * ForearmLength, side)))
        {
            Scale = physique.ArmScale,
        };

    private Figure.Part LegOn(int side, Joint upper, Joint lower) =>
        new(upper, new(side * 0.135f * physique.Girth, ThighLength + ShinLength - HipHeight, 0), Hinged(Thigh, default, side),
            new Figure.Part(lower, Vector3.Down * ThighLength, Hinged(Foot, Vector3.Up * ShinLength, side)));

    private MeshBuilder.Scope Girded() => Body.At(default, scale: new(physique.Girth, 1, 0.85f * physique.Girth));
}
