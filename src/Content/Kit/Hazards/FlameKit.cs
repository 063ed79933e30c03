/*
 * Builds floor vents and a level burner whose flames kill while they burn. FlameVents and FlameJet
 * each place the fittings and a mouth object, then leave the rest to Fire. Fire works in the
 * mouth's own axes, so turning the mouth turns the nozzles, the tongues and the kill volume
 * together. It makes a Rhythm for the flame, ties a warning sputter to it, and the Rhythm goes
 * back to the caller.
 */
namespace Content;

/// <summary>Flames that burn for <c>on</c> seconds and rest for <c>off</c>. Over a drop, give <c>canRevive: false</c>.</summary>
public static class FlameKit
{
    private const float VentSpacing = 1.3f;
    private const float FlameRadius = 0.45f;

    private static readonly Surface Blaze = new(Color.White with { A = 0.8f }) { Emission = 1 };

    private static Mesh Nozzle => field ??= new MeshBuilder()
        .Cylinder(new(0, 0.05f, 0), 0.46f, 0.14f, Palette.Danger, topRadius: 0.38f, bevel: 0, sides: 10)
        .Cylinder(new(0, 0.07f, 0), 0.26f, 0.14f, Palette.Ink, bevel: 0, sides: 8)
        .Build();

    /// <summary>
    /// Modelled with its mouth above the origin and the tank 0.75 behind, so the flame starts right
    /// over the given spot.
    /// </summary>
    private static Mesh Burner => field ??= new MeshBuilder()
        .Box(new(0, 0.12f, -0.75f), new(1.2f, 0.24f, 1.2f), Palette.Ink)
        .Capsule(new(0, 0.6f, -0.75f), new(0, 1.45f, -0.75f), 0.5f, Palette.Steel, sides: 10)
        .Cylinder(new(0, 1.4f, -0.75f), 0.53f, 0.22f, Palette.Danger, bevel: 0, sides: 10)
        .Torus(new(0, 2.08f, -0.75f), 0.22f, 0.05f, Palette.Brass, sides: 8)
        .Rod(new(0, 0.95f, -0.5f), new(0, 0.95f, 0), 0.2f, Palette.Iron, endRadius: 0.36f, sides: 8)
        .Build();

    /// <summary>A row of vents in the floor between two spots, whose flames are too tall to jump.</summary>
    public static Rhythm FlameVents(
        this Room room, Spot from, Spot to, float on = 1.4f, float off = 2, float delay = 0, bool canRevive = true)
    {
        var way = to.Vector - from;
        // Spots closer than one spacing, or equal, still get a row long enough for a vent; Fire
        // reads the last place and needs at least one.
        var length = MathF.Max(way.Length(), VentSpacing);
        var vents = room.Place("Flame vents", from + way / 2, way.Yaw);
        vents.Show(new MeshBuilder().Box(default, new(1.2f, 0.08f, length), Palette.Ink, bevel: 0).Build(), castsShadow: false);
        return Fire(vents, vents.Child("Nozzles"), length, reach: 3.8f, on, off, delay, canRevive);
    }

    /// <summary>A burner beside the way that blows a level flame along its yaw, low enough to jump.</summary>
    public static Rhythm FlameJet(
        this Room room, Spot at, float yaw, float reach = 4.5f, float on = 1.4f, float off = 2, float delay = 0,
        bool canRevive = true)
    {
        var jet = room.Place("Flame jet", at, yaw);
        jet.Show(Burner);
        var tank = jet.Child("Tank", new(0, 1, -0.75f));
        tank.Layer = Layers.SeeThrough;
        tank.Add(new CylinderCollider { Radius = 0.5f, Height = 2 });

        var mouth = jet.Child("Mouth", new(0, 0.95f, 0));
        // Tips the mouth's y axis, along which Fire blows, from upright to the jet's forward
        // direction.
        mouth.Transform.LocalAngles = new(90, 0, 0);
        return Fire(jet, mouth, 2 * FlameRadius, reach, on, off, delay, canRevive);
    }

    /// <summary>Nozzles along the mouth's z axis that blow along its y axis.</summary>
    private static Rhythm Fire(
        SceneObject piece, SceneObject mouth, float length, float reach, float on, float off, float delay, bool canRevive)
    {
        var (nozzles, tongues) = (new MeshBuilder(), new MeshBuilder());
        var places = Shapes.Middles(length, VentSpacing);
        foreach (var z in places)
        {
            nozzles.Add(Nozzle, new(0, 0, z));
            tongues.Lathe(new(0, 0, z), Tongue(0.26f, reach * 0.6f), Palette.Lamplight, sides: 6);
            // The outer tongue encloses the inner one, which has 60% of its length: 2.28 inside
            // 3.8 for the vents.
            tongues.Lathe(new(0, 0, z), Tongue(FlameRadius, reach), Palette.Orange with { A = 0.7f }, sides: 7);
        }
        mouth.Show(nozzles.Build(), castsShadow: false);

        // Particles take a while to fly out; the tongues show all that kills from the first moment.
        var flame = mouth.Child("Flame");
        // The flicker is on this part and not on its parent, so the kill volume beside it keeps
        // its size.
        flame.Part("Tongues", tongues.Build(), material: Blaze.Material, castsShadow: false)
            .Add(new ScaleAnim { targetScale = new(0.8f, 1.08f, 1), time = 0.06f, time2 = 0.08f });
        // Kept inside what is seen: 0.63 wide, while the outer tongue is 0.9 at its widest and
        // 0.72 when the flicker narrows it. It also ends 0.3 short of the reach.
        flame.Volume(new(FlameRadius * 1.4f, reach - 0.3f, length - 0.2f));
        flame.Kills("flame", canRevive, Sounds.Sizzle, Effects.MoltenSplash.Pooled());

        // The places are centred on zero, so twice the last one is the distance between the
        // outermost nozzles: -1.3, 0 and 1.3 give 2.6. A single nozzle gives zero, and the
        // particles start from a point.
        var line = new Vector3(0, 0, places[^1] * 2);
        // The rate grows with the root of the count, so four nozzles emit twice as much as one,
        // not four times. Speed follows the reach, with 4.2 leaving the effect's own speed
        // unchanged.
        var jet = Effects.FlameJet.With(style => style with
        {
            Area = line,
            Rate = style.Rate * MathF.Sqrt(places.Length),
            Speed = (style.Speed.Min * reach / 4.2f, style.Speed.Max * reach / 4.2f),
        });
        // Tongues and kill volume share the flame object given here, so whatever must burn and
        // rest with them belongs under it.
        var rhythm = Rhythm.Of(piece, flame, mouth.Emitter(jet), Sounds.Flame, on, off, delay);

        // Hangs on the mouth rather than the flame, because it has to show before the flame burns.
        var sputter = mouth.Emitter(
            Effects.Flame.Filling(line, 25 * places.Length).With(style => style with { Life = (0.2f, 0.35f) }));
        piece.Whenever(() => rhythm.IsAboutToStrike, sputter.Play);
        // Ends the warning once the flame is on; nothing else here stops the sputter.
        piece.Whenever(() => rhythm.IsOn, sputter.Stop);
        return rhythm;
    }

    /// <summary>
    /// Points pair a radius with a height, from the base up. With 0.45 and 3.8 the tongue is widest
    /// at 1.33 and closes to a point at 3.8.
    /// </summary>
    private static Vector2[] Tongue(float radius, float length) =>
        [new(radius * 0.45f, 0.1f), new(radius, length * 0.35f), new(radius * 0.7f, length * 0.7f), new(0, length)];
}
