/*
 * Describes floating props, mostly as stacked hull bands given by width, length, bottom and top.
 * Setting Drift makes PropModel hang the meshes and fittings under a rocking child, so smoke and
 * sails move with the boat; the freighter sets none and lies still. The methods return a new Prop
 * at each call, so a fleet shares meshes only if it is built from one result, while the buoy and
 * the foam are kept.
 */
using static Content.Shapes;

namespace Content;

// Things afloat. Their origin is the waterline and their bow is towards +z; none is solid.
public static partial class Props
{
    public static Prop Buoy => field ??= new("Buoy", m =>
    {
        m.Drift = new(Bob: 0.12f, Rock: 8, Period: 3);
        m.Paint.Lathe(default, [new(0.6f, -0.4f), new(0.85f, 0.1f), new(0.7f, 0.45f), new(0.42f, 0.5f)], Palette.Red, sides: 10)
            .Drum(new(0, 0.5f, 0), 0.42f, 0.7f, Palette.White, 8, topRadius: 0.3f)
            .Drum(new(0, 1.2f, 0), 0.3f, 0.7f, Palette.Red, 8, topRadius: 0.16f);
        using (m.Paint.Glowing())
            m.Paint.Sphere(new(0, 2.05f, 0), 0.18f, Palette.Lamplight, 6);
    });

    /// <summary>A ring of foam a metre in radius: scale it round whatever stands in the sea.</summary>
    public static Prop Foam => field ??= new("Foam", m =>
        m[Matt.Faded(0.6f)].Disc(new(0, 0.05f, 0), 1.25f, Color.White, Color.White with { A = 0 }, solid: 0.8f, sides: 14));

    /// <summary>3.6 m long.</summary>
    public static Prop Rowboat(Color color) => new("Rowboat", m =>
    {
        m.Drift = Drift.Afloat;
        // The brown hull is narrower than the white rim and ends 2 cm higher, so it shows as the
        // floor inside it. The larger boats make their decks in the same way.
        m.Paint.Hull(1.5f, 3.5f, -0.4f, 0.42f, color, 0.12f).Hull(1.6f, 3.7f, 0.36f, 0.5f, Palette.White)
            .Hull(1.3f, 3.2f, 0.4f, 0.52f, Palette.Brown)
            .Slat(new(0, 0.54f, -0.7f), new(1.4f, 0.08f, 0.35f), Palette.Wood)
            .Slat(new(0, 0.54f, 0.45f), new(1.35f, 0.08f, 0.35f), Palette.Wood)
            .Beam(new(-0.3f, 0.65f, 0.2f), new(1.6f, 0.1f, -0.9f), 0.08f, Palette.Sand);
    });

    /// <summary>7 m long and 9 m tall.</summary>
    public static Prop Sailboat(Color color) => new("Sailboat", m =>
    {
        m.Drift = Drift.Afloat;
        m.Paint.Hull(2.4f, 7, -0.5f, 0.8f, Palette.White, 0.2f).Hull(2.5f, 7.2f, 0.5f, 0.7f, color)
            .Hull(2, 6.2f, 0.7f, 0.84f, Palette.Wood)
            .Slat(new(0, 1.1f, -0.6f), new(1.3f, 0.55f, 2), Palette.White).Drum(new(0, 0.8f, 0.7f), 0.08f, 8.2f, Palette.DarkWood, 5);
        // Only the sails belong in this scope, or the hull and mast would glow too.
        using (m.Paint.Glowing(0.4f))
        {
            m.Paint.Sheet([new(0, 1.8f, 0.6f), new(0, 8.8f, 0.6f), new(1, 1.8f, -3.2f)], Palette.Cream)
                .Sheet([new(0.7f, 1.5f, 0.7f), new(0, 8, 0.8f), new(0, 1, 3.4f)], color);
        }
    });

    /// <summary>A stubby working boat, 9 m long.</summary>
    public static Prop Tugboat(Color color) => new("Tugboat", m =>
    {
        m.Drift = Drift.Afloat;
        // Two navy slats cross inside the cabin, one 4 cm wider than it and the other 4 cm longer,
        // and so show as windows on all four sides.
        m.Paint.Hull(3.6f, 9, -0.6f, 1.3f, color, 0.3f).Hull(3.8f, 9.3f, 1.1f, 1.4f, Palette.White)
            .Hull(3.2f, 8.4f, 1.3f, 1.44f, Palette.Wood)
            .Box(new(0, 2.5f, 0.9f), new(2.3f, 2.2f, 2.5f), Palette.Cream, 0.2f).Box(new(0, 3.68f, 0.95f), new(2.7f, 0.22f, 3), color)
            .Slat(new(0, 2.95f, 1.1f), new(2.34f, 0.65f, 1.4f), Palette.Navy)
            .Slat(new(0, 2.95f, 0.9f), new(1.7f, 0.65f, 2.54f), Palette.Navy)
            .Drum(new(0, 1.4f, -1.3f), 0.55f, 2.7f, Palette.Orange).Drum(new(0, 4.1f, -1.3f), 0.6f, 0.4f, Palette.Ink);
        foreach (var (x, z) in Corners)
            m.Paint.Cylinder(new(x * 1.82f, 0.65f, z * 1.1f - 0.8f), 0.38f, 0.25f, Palette.Ink, Sideways, bevel: 0, sides: 8);
        // Just above the funnel's cap, which ends at 4.5. If the funnel moves, this has to follow.
        m.Emit(Effects.Steam, new(0, 4.6f, -1.3f));
    });

    /// <summary>A container ship, 46 m long and 11 m wide.</summary>
    public static Prop Freighter(Color color) => new("Freighter", m =>
    {
        m.Paint.Hull(10.6f, 45, -1, 1.2f, Palette.Red).Hull(11, 46, 1.2f, 4.6f, color).Hull(11.3f, 46.5f, 4.6f, 5.1f, Palette.White)
            .Slat(new(0, 8.5f, -16), new(8, 7, 6), Palette.White).Slat(new(0, 12.3f, -15.6f), new(10.5f, 0.6f, 6), Palette.White)
            .Slat(new(0, 10.8f, -15.6f), new(8.1f, 1.1f, 5.4f), Palette.Navy)
            .Slat(new(0, 8.2f, -15.6f), new(8.1f, 0.7f, 5.4f), Palette.Navy)
            .Drum(new(0, 12, -17), 1.4f, 3.4f, Palette.Orange).Drum(new(0, 15.4f, -17), 1.45f, 0.8f, Palette.Ink)
            .Drum(new(0, 5, 18.5f), 0.2f, 6, Palette.White, 5);
        for (var i = 0; i < 24; i++)
        {
            // Three across, four along and two tiers: i = 17 gives x = 2.8, the upper tier at 9
            // and z = -2.2. The lower tier rests on the rim at 5.1.
            var at = new Vector3((i % 3 - 1) * 2.8f, 6.4f + i / 12 * 2.6f, i / 3 % 4 * 6.3f - 8.5f);
            // The lower twelve are all there; the upper tier lacks 15, 16, 20 and 21, which leaves
            // an uneven load of twenty. The second modulus turns colour 6 into 0, so Purple is
            // left out as well as White.
            if (i < 12 || i % 5 > 1)
                m[Surface.Corrugated].Slat(at, new(2.6f, 2.6f, 6), Palette.Festive[i * 5 % 7 % 6]);
        }
    });
}
