/*
 * Builds the gate as a zone that carries the ring, the world's name, a sparkle, a turning disc,
 * the colliders and the components that react to the player. The ring and the disc are modelled
 * once, on first use, and every gate shares them. Both are round about the y axis as modelled, so
 * each must be stood up by the same quarter turn about x.
 */
namespace Content;

/// <summary>The ring at the end of a world that leads to the next.</summary>
public static class WorldGateKit
{
    private const float Radius = 2.6f;
    private const float Middle = 2.2f;

    private static readonly Vector3 Upright = new(90, 0, 0);

    private static Mesh Ring => field ??= ModelRing();

    private static Mesh Whirl => field ??= Shapes.Glowing(1, model => model
        .Cylinder(default, Radius, 0.04f, Palette.Blue, bevel: 0, sides: 24)
        .Cylinder(default, 0.45f, 0.16f, Palette.White, bevel: 0, sides: 12)
        .AllRound(3, arm => arm.Extrude(default, WhirlArm(width: 44), 0.08f, Palette.Motion, turn: Upright))
        .AllRound(3, arm => arm.Extrude(default, WhirlArm(width: 14), 0.12f, Palette.White, turn: Upright)));

    /// <summary>It is 7 m wide. At yaw 0 it is entered along +z.</summary>
    public static void WorldGate(this Room room, Spot at, string worldID, float yaw = 0)
    {
        // Looked up before anything is placed, so an unknown ID throws and leaves no half-built
        // gate.
        var world = DataManagerZid.Ins.Worlds.GetData(worldID) ?? throw new ArgumentException($"There is no world \"{worldID}\".");
        var gate = room.Zone("World gate", at, (3.6f, 4.4f, 0.8f), yaw);
        gate.Show(Ring);
        gate.Caption(world.Name.ToUpperInvariant(), Vector3.Up * (Middle + Radius + 1.2f), size: 0.9f).Color = Palette.Usable;
        gate.Emitter(Effects.Twinkle.Scaled(2.5f), Vector3.Up * Middle, playing: true);
        // The tilt sits on a parent, so that the disc below it can spin about its own y axis,
        // which now runs through the gate.
        var whirl = gate.Child("Upright", Vector3.Up * Middle);
        whirl.Transform.LocalAngles = Upright;
        whirl.Part("Whirl", Whirl).Spinning(secondsPerTurn: 4);

        // The player runs on during the flash, and must not run off the world.
        gate.Child("Backstop").Solid(new(2 * Radius, 5, 0.3f), at: Vector3.Forward * 0.9f).Layer = Layers.Barrier;
        // The inner faces stand 2.7 - 0.75 = 1.95 m from the middle, just outside the zone's half
        // width of 1.8 m.
        foreach (var side in (int[])[-1, 1])
            gate.Child("Foot").Solid(new(1.5f, 1.3f, 1.6f), at: Vector3.Right * side * (Radius + 0.1f));

        gate.Add<PlayerTriggerAreaZid>().OnPlayerEnterEvent += _ => AudioManager.Ins.PlaySFX(Sounds.Portal);
        gate.Add(new WorldGateNox { worldData = world });
    }

    /// <summary>
    /// The width is in degrees, not metres. One edge runs outwards and the other, turned by the
    /// width, runs back, so the outline closes without crossing itself. Halfway along, the first
    /// edge is at 100 degrees and 1.3 m out.
    /// </summary>
    private static Vector2[] WhirlArm(float width)
    {
        var steps = Enumerable.Range(1, 10).Select(step => step / 10f).ToList();
        return [.. steps.Select(along => Point(along, 0)), .. steps.Select(along => Point(along, width)).Reverse()];

        Vector2 Point(float along, float turn) => new Vector2(Maths.Cos(along * 200 + turn), Maths.Sin(along * 200 + turn)) * Radius * along;
    }

    private static Mesh ModelRing()
    {
        var model = new MeshBuilder().BothSides(side => side
            .Box(new(Radius + 0.1f, 0.25f, 0), new(1.7f, 0.5f, 1.8f), Palette.Slate)
            .Box(new(Radius + 0.1f, 0.85f, 0), new(1.3f, 0.9f, 1.4f), Palette.Navy));
        // Applies to what is added after it, so the feet above keep their floor coordinates.
        using var standing = model.At(Vector3.Up * Middle, Upright);
        return model
            .Torus(default, Radius + 0.2f, 0.36f, Palette.White, sides: 24)
            .AllRound(8, stud => stud.Box(new(0, 0, Radius + 0.22f), new(0.55f, 0.9f, 0.9f), Palette.Gold))
            .Build();
    }
}
