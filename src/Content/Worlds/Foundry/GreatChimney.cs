using static Content.Shapes;

namespace Content;

/// <summary>The Foundry's landmark: a hollow stack with a door at its foot and a gallery round its mouth.</summary>
internal static class GreatChimney
{
    /// <summary>From the sill of the door to the gallery.</summary>
    public const float Height = 52;

    /// <summary>The radius of the flue.</summary>
    public const float Bore = 6.5f;

    /// <summary>The outer radius of the gallery.</summary>
    public const float Gallery = 13.5f;

    private const int Staves = 12;
    private const float StaveAngle = 360f / Staves;
    private const float FootRadius = 10;
    private const float NeckRadius = 8;
    private const float DoorHeight = 5.4f;

    /// <summary>Little enough for it to be seen from the first room.</summary>
    private const float Haze = 0.3f;

    private static readonly Surface Masonry = Surface.Bricks.Untinted with { Size = 0.8f, Emission = 0.2f, Haze = Haze };
    private static readonly Surface Ironwork = Surface.Plain with { Haze = Haze };

    /// <summary>Stands it on the melt, with the middle of the flue's floor at a spot and the door towards -z.</summary>
    public static void Build(Room room, Spot at)
    {
        var chimney = room.Place("Great chimney", at);
        Plinth(at.Y - room.FloorLevel).Build(chimney);
        Head.Build(chimney, Vector3.Up * Height);

        // Stave by stave, so that only those between the camera and the player fade.
        foreach (var angle in Around(Staves))
        {
            var (stave, sill) = (chimney.Child("Stave"), angle == 180 ? DoorHeight : 0);
            stave.Transform.LocalAngles = new(0, angle, 0);
            stave.Add(new ConvexCollider([.. Sector(Bore, RadiusAt(sill), sill), .. Sector(Bore, NeckRadius, Height - 0.5f)]));
            stave.Show(ModelStave(sill), Masonry.Material, castsShadow: false).TurnsSeeThrough(Masonry);

            var deck = stave.Child("Gallery");
            deck.Layer = Layers.SeeThrough;
            deck.Add(new ConvexCollider([.. Sector(Bore, Gallery, Height - 0.6f), .. Sector(Bore, Gallery, Height)]));
        }
    }

    private static Prop Head => field ??= new("Chimney head", m =>
    {
        m[Ironwork].Lathe(default, [new(NeckRadius, -7), new(9.2f, -6), new(9.2f, -4.4f), new(Gallery, -1.2f),
            new(Gallery + 0.2f, -0.1f), new(Gallery, -0.1f)], Palette.Iron, Faceted, Staves);
        m[Surface.Plates].Lathe(default, [new(Gallery, -0.2f), new(Gallery, 0), new(Bore + 0.8f, 0)], Palette.Steel, Faceted,
            Staves);
        using (m[Ironwork].Glowing())
        {
            m[Ironwork].Lathe(default, [new(Bore + 0.8f, 0), new(Bore, 0), new(Bore, -0.5f)], Palette.Motion, Faceted, Staves)
                .Lathe(default, [new(9.3f, -5.8f), new(9.3f, -4.6f)], Palette.Ember, Faceted, Staves);
        }
        foreach (var angle in (float[])[60, 120, 240, 300])
        {
            var foot = Bearing(angle, Gallery - 1.6f);
            m[Masonry].Drum(foot, 1.1f, 6, Palette.Brick, 8, topRadius: 0.9f);
            m[Ironwork].Drum(foot + Vector3.Up * 6, 1.2f, 0.7f, Palette.Ink, 8);
            m.Emit(Effects.Smoke.Scaled(5), foot + Vector3.Up * 8);
            m.Emit(Effects.Flame.Scaled(3), foot + Vector3.Up * 6.7f);
            m.SolidPost(1.05f, 6.7f, foot);
        }
    });

    /// <summary>Puts a face, and not a corner, of a round shape towards the door.</summary>
    private static Vector3 Faceted => new(0, StaveAngle / 2, 0);

    private static Prop Plinth(float depth) => new("Chimney plinth", m =>
    {
        m[Masonry].Lathe(default, [new(13, -depth), new(11, -1.5f), new(11, -0.05f), new(Bore, -0.05f)], Palette.Slate, Faceted,
            Staves);
        m.SolidPost(FootRadius, 1, Vector3.Down * 1.02f);
    });

    private static float RadiusAt(float height) => float.Lerp(FootRadius, NeckRadius, height / Height);

    /// <summary>The corners of one stave's section.</summary>
    private static Vector3[] Sector(float inner, float outer, float y) =>
    [
        Bearing(-StaveAngle / 2, inner, y), Bearing(-StaveAngle / 2, outer, y), Bearing(StaveAngle / 2, outer, y),
        Bearing(StaveAngle / 2, inner, y),
    ];

    private static Mesh ModelStave(float sill)
    {
        var model = new MeshBuilder();
        float[] courses = [sill, 8, 10, 24, 29, 34, 39, Height - 0.5f];
        for (var i = 1; i < courses.Length; i++)
        {
            var (low, high, color) = (courses[i - 1], courses[i], i % 2 == 0 ? Palette.Cream : Palette.Brick);
            Face([new(RadiusAt(low), low), new(RadiusAt(high), high)], color);
            using (model.Glowing(0.45f))
                Face([new(Bore, high), new(Bore, low)], color);
        }
        using (model.Glowing())
        {
            foreach (var y in Spaced(7, Height - 6, 8))
                Face([new(Bore - 0.1f, y + 0.4f), new(Bore - 0.1f, y)], Palette.Ember);
        }

        // The doorway's jambs and the underside of its lintel.
        if (sill > 0)
        {
            var (floor, lintel) = (Sector(Bore, FootRadius, 0), Sector(Bore, RadiusAt(sill), sill));
            model.Sheet(lintel, Palette.Iron).Sheet([floor[0], floor[1], lintel[1], lintel[0]], Palette.Iron)
                .Sheet([floor[3], floor[2], lintel[2], lintel[3]], Palette.Iron);
            using (model.Glowing(0.5f))
                model.Tube([floor[1], lintel[1], lintel[2], floor[2]], 0.3f, Palette.Motion, sides: 4);
        }
        return model.Build();

        void Face(ReadOnlySpan<Vector2> profile, Color color) => model.Lathe(default, profile, color, -Faceted, Staves, StaveAngle);
    }
}
