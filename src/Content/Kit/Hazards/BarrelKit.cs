namespace Content;

/// <summary>Barrels that roll down a ramp and flatten whoever they meet. They can be jumped.</summary>
public static class BarrelKit
{
    private const float Radius = 0.55f;
    private const float Length = 1.6f;
    private const float Gravity = 20;
    private const float LaneWidth = 2.2f;
    private const float DropHeight = 4;

    private static Mesh Drum => field ??= new MeshBuilder()
        .Lathe(
            default, [new(0, -0.76f), new(0.45f, -0.8f), new(Radius, -0.3f), new(Radius, 0.3f), new(0.45f, 0.8f), new(0, 0.76f)],
            Palette.Danger, sides: 10)
        .Cylinder(new(0, -0.48f, 0), Radius, 0.12f, Palette.Ink, bevel: 0, sides: 10)
        .Cylinder(new(0, 0.48f, 0), Radius, 0.12f, Palette.Ink, bevel: 0, sides: 10)
        .Box(default, new(2 * Radius + 0.02f, 0.4f, 0.26f), Palette.Cream, bevel: 0)
        .Build();

    /// <summary>
    /// A ramp with a hopper over its top that drops a wave of barrels every so many seconds, always leaving a lane free. They
    /// roll at <paramref name="speed"/> and burst at the bottom.
    /// </summary>
    public static BarrelRun BarrelRamp(
        this Room room, Spot bottom, Spot top, int lanes = 3, float every = 2.2f, float speed = 6, Surface? surface = null)
    {
        var (way, width) = (bottom.Vector - top, lanes * LaneWidth);
        var slope = -way.Y / way.Flat.Length();
        room.Walkway(bottom, top, width, surface);

        var run = room.Place("Barrel run", top, way.Yaw);
        var downhill = run.Child("Downhill");
        downhill.Transform.LocalRotation = Quaternion.Look(new(0, -slope, 1));
        var kerbs = new MeshBuilder();
        foreach (var side in Shapes.Sides)
            kerbs.Box(new(side * width / 2, 0.05f, way.Length() / 2), new(0.24f, 0.24f, way.Length()), Color.White, bevel: 0);
        downhill.Show(kerbs.Build(), Surface.Stripes.Material);

        var hopper = run.Child("Hopper", new(0, -2 * slope, 2));
        hopper.Show(ModelHopper(width));

        // Leans against the slope, so that the barrels are easily held to their pace.
        var push = Gravity * way.Y / way.Length();
        var spawner = run.Child("Spawner").Add(new PhysicTrapSpawner
        {
            spawnSlots = [.. Shapes.Middles(width, LaneWidth).Select(x => Slot(hopper, x))],
            cooldownTimer = new(every),
            trapPrefab = Template.Of("Barrel", Barrel),
            trapQuantities = [.. Enumerable.Range(1, Math.Max(1, lanes - 1))],
            additionForce = push / Time.PhysicsStep,
            forceDirection = downhill.Transform,
        });

        // The hopper works while the player approaches and climbs, and stops in time not to drop one on their head.
        var watched = way.Flat.Length() + 30;
        var middle = top.Offset(y: way.Y - 12) + way.Flat.Normalized * (15 + watched / 2);
        room.OnlyNear(spawner.SceneObject, middle, (60, 30 - way.Y, watched), way.Yaw);

        Bin(downhill.Child("End", new(0, -1, way.Length() + 0.3f)), new(width + 4, 5, 1));
        Bin(downhill.Child("Overboard", new(0, -3.5f, way.Length() / 2)), new(width + 30, 2, way.Length() + 30));
        return run.Add(new BarrelRun(room, speed, Radius));
    }

    /// <summary>Runs up a lane to a spot and jumps the barrels that come down it.</summary>
    public static Route Dodge(this Route route, BarrelRun barrels, Spot to) =>
        route.Walk(to, jumpingWhen: () => barrels.IsUponPlayer);

    private static Transform Slot(SceneObject hopper, float x)
    {
        var slot = hopper.Child("Slot", new(x, DropHeight, 0)).Transform;
        slot.LocalAngles = new(0, 0, 90);
        return slot;
    }

    private static void Bin(SceneObject bin, Vector3 size)
    {
        bin.Volume(size);
        bin.Add<BarrelBurst>();
        bin.Add<PhysicTrapRecyleBin>();
    }

    private static PhysicTrap Barrel()
    {
        var barrel = new SceneObject("Barrel") { Layer = Layers.Debris };
        barrel.Show(Drum);
        barrel.Add(new CylinderCollider { Radius = Radius, Height = Length });
        var body = barrel.Add(new RigidBody { Gravity = Gravity, Friction = 1, SolidLayers = Layers.GroundMask });

        var hit = barrel.Child("Hit");
        hit.Add(new CylinderCollider { Radius = Radius - 0.12f, Height = Length - 0.3f, IsTrigger = true });
        hit.Kills("barrel", canRevive: true, Sounds.Bonk);
        return barrel.Add(new PhysicTrap { body = body });
    }

    private static Mesh ModelHopper(float width)
    {
        var model = new MeshBuilder()
            .Box(new(0, DropHeight + 0.9f, 0), new(width + 1.4f, 1.7f, 2.2f), Palette.Iron)
            .Box(new(0, DropHeight + 1.8f, 0), new(width + 1.8f, 0.3f, 2.6f), Palette.Rust);
        foreach (var x in Shapes.Middles(width, LaneWidth))
        {
            model.Box(new(x, DropHeight - 0.1f, 0), new(1.95f, 1.1f, 1.5f), Palette.Ink);
            model.Box(new(x, DropHeight - 0.55f, 0), new(2.05f, 0.24f, 1.6f), Palette.Danger, bevel: 0);
            model.Add(Drum, new(x, DropHeight + 2.5f, 0), new(0, 0, 90));
        }
        foreach (var side in Shapes.Sides)
            model.Beam(
                new(side * (width / 2 + 0.35f), -0.6f, 0), new(side * (width / 2 + 0.35f), DropHeight + 0.2f, 0), 0.5f,
                Palette.Iron, 0.05f);
        return model.Build();
    }

    /// <summary>The splinters of a barrel that reaches a bin.</summary>
    private sealed class BarrelBurst : Component
    {
        private static readonly ParticleEffect Staves = Effects.Debris.Tinted(Palette.Danger, Palette.Ink, Palette.Cream);

        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Get<PhysicTrap>() is null)
                return;
            PoolObjects.Spawn(Staves.Pooled("Barrel staves"), other.Transform.Position);
            AudioManager.Ins.Play3DSFX(Sounds.Break, other.Transform.Position, 24, AudioRolloff.Linear);
        }
    }
}
