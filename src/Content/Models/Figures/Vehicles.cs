/*
 * Models the jetpack and assembles the object that holds it: the mesh, two exhaust flames, a
 * looping sound and the components that refer to them. Emitters and audio are added first, because
 * EffectGroup and VehicleHum take them by reference, and VehicleModel then takes the group. The
 * mesh is built on first use and kept in JetpackMesh, so later uses share it. Nozzle places both
 * the modelled thrusters and the live flames, so moving it moves the two together.
 */
using static Content.Palette;

namespace Content;

/// <summary>The models of what a character can ride.</summary>
public static class Vehicles
{
    private static readonly Vector3 Nozzle = new(0.17f, -0.36f, -0.19f);

    /// <summary>With its origin on the wearer's back.</summary>
    public static Mesh JetpackMesh => field ??= ModelJetpack();

    public static VehicleModel Jetpack => Template.Of("Jetpack", () =>
    {
        var root = new SceneObject("Jetpack");
        root.Show(JetpackMesh);
        var flames = new List<ParticleEmitter>();
        foreach (var at in new[] { Nozzle, Nozzle with { X = -Nozzle.X } })
        {
            // In real time, so that it also burns on the offer's popup.
            var jet = root.Child("Flame", at);
            // Turned over, as the flame cone in the mesh is, so that the exhaust leaves downwards.
            jet.Transform.LocalAngles = new(180, 0, 0);
            flames.Add(jet.Add(new ParticleEmitter { Effect = Effects.Exhaust, PlaysOnEnable = true, UsesRealTime = true }));
        }
        root.Add(new VehicleHum { source = root.Add(new AudioSource { Clip = Sounds.JetpackLoop, Loop = true }) });
        return root.Add(new VehicleModel { effectGroup = root.Add(new EffectGroup { particles = flames }) });
    });

    private static Mesh ModelJetpack()
    {
        var pack = new MeshBuilder().Box(new(0, 0.02f, -0.08f), new(0.36f, 0.42f, 0.2f), Slate);
        FigureBuilder.Pair(pack, side =>
        {
            using var _ = side.At(Nozzle);
            // Profile points are radius and height. Barrel and nose share 0.135 at 0.54, which
            // closes the seam.
            side.Lathe(default, [new(0, 0.02f), new(0.115f, 0), new(0.07f, 0.13f)], Iron, sides: 10)
                .Lathe(default, [new(0.07f, 0.12f), new(0.135f, 0.2f), new(0.15f, 0.38f), new(0.135f, 0.54f)], White, sides: 12)
                .Lathe(default, [new(0.135f, 0.54f), new(0.09f, 0.66f), new(0, 0.76f)], Red, sides: 12)
                .Extrude(default, [new(0.12f, 0.2f), new(0.33f, 0.06f), new(0.31f, 0.26f), new(0.13f, 0.46f)], 0.04f, Red);
            FigureBuilder.Hoop(side, new(0, 0.37f, 0), 0.156f, 0.06f, Motion, sides: 12);
            using (side.Glowing())
                side.Cone(new(0, -0.1f, 0), 0.08f, 0.22f, Ember, new(180, 0, 0), sides: 8);
        });
        return pack.Build();
    }
}
