namespace Content;

/// <summary>Water and molten metal within a room.</summary>
public static class LiquidKit
{
    private const float PoolDepth = 2.2f;

    // No crust: in so small a pan a dark patch would pass for safe ground.
    private static readonly Surface Melt = new(Palette.Danger, Pattern.Water, 1.3f) { Accent = Palette.Usable, Emission = 1 };
    private static readonly Surface Pour = Melt with { Color = Palette.Orange, Scroll = new(0, 2.5f) };

    /// <summary>A deep tank of water whose rim is level with the spot. Leave a gap in the floor for it.</summary>
    public static SceneObject WaterPool(this Room room, Spot at, (float X, float Z) size, float yaw = 0)
    {
        const float Rim = 0.4f;
        var pool = room.Place("Water pool", at, yaw);
        var area = new Vector2(size.X, size.Z);
        pool.Show(
            new MeshBuilder().Frame(0.04f - PoolDepth / 2, area, Rim, PoolDepth, Color.White).Build(), room.Theme.Wall.Material);
        foreach (var side in Shapes.Sides)
        {
            pool.Add(new BoxCollider
            {
                Size = new(Rim, PoolDepth, size.Z),
                Center = new(side * (size.X - Rim) / 2, -PoolDepth / 2, 0),
            });
            pool.Add(new BoxCollider
            {
                Size = new(size.X, PoolDepth, Rim),
                Center = new(0, -PoolDepth / 2, side * (size.Z - Rim) / 2),
            });
        }
        room.Support(room.Place("Pool base", at.Offset(y: GroundKit.Thickness - PoolDepth - 0.1f), yaw), footing: null, area);

        var inner = area - new Vector2(2 * Rim);
        var water = pool.Part(
            "Water", new MeshBuilder().Plane(default, inner, Color.White).Build(), Vector3.Down * 0.45f, Surface.Water.Material,
            castsShadow: false);
        water.Add(new BoxCollider { Size = new(inner.X - 0.8f, 0.8f, inner.Y - 0.8f), IsTrigger = true });
        water.Add(new WaterZoneZid { splashEffect = Effects.Splash.Pooled() });
        water.Add<PlayerTriggerAreaZid>().OnPlayerEnterEvent += _ => AudioManager.Ins.PlaySFX(Sounds.Splash);

        var depths = pool.Child("Depths", Vector3.Down * PoolDepth);
        depths.Add(new BoxCollider { Size = new(size.X, 0.3f, size.Z) });
        depths.Show(new MeshBuilder().Box(default, new(size.X - 0.1f, 0.3f, size.Z - 0.1f), room.Theme.Trim, bevel: 0).Build());
        depths.Volume(new(inner.X, PoolDepth - 1.1f, inner.Y));
        depths.Add(new TrapZid { id = "water" }); // It splashed at the surface, as the player went in.
        return pool;
    }

    /// <summary>
    /// A shallow pan of molten metal: a floor of its own, or with <see cref="Footing.None"/> laid on one. A shield walks across.
    /// </summary>
    public static SceneObject MoltenGround(this Room room, Spot at, (float X, float Z) size, float yaw = 0, Footing? footing = null)
    {
        var pan = room.Place("Molten ground", at, yaw);
        var area = new Vector2(size.X, size.Z);
        room.Support(pan, footing, area);

        var melt = Pan(pan, area);
        melt.Add(new TrapGroundZid { id = "molten", canRevive = true });
        pan.Whenever(() => GameplayManagerZid.Ins.Player.Mover.StandingGroundCollider?.SceneObject == melt, () =>
        {
            AudioManager.Ins.PlaySFX(Sounds.Sizzle);
            PoolObjects.Spawn(Effects.MoltenSplash.Pooled(), GameplayManagerZid.Ins.Player.Transform.Position);
        });
        return pan;
    }

    /// <summary>
    /// A gutter of molten metal that pours from a spout at one end and falls away at the other. Lay it across a floor.
    /// </summary>
    public static SceneObject MoltenStream(this Room room, Spot from, Spot to, float width = 2)
    {
        var (stream, gutter, length) = room.Span("Molten stream", from, to, width, Footing.None);
        var melt = Pan(gutter, new(width, length));
        melt.Add<DeadlyStreamZid>();
        melt.Add(new MaterialOffsetAnim { deltaSpeed = new(0, -1.4f) });

        var burn = gutter.Child("Burn");
        burn.Volume(new(MathF.Max(width - 1.1f, 0.3f), 0.2f, length - 0.6f));
        burn.Kills("stream", canRevive: true, Sounds.Sizzle, Effects.MoltenSplash.Pooled());

        var (head, foot) = (new Vector3(0, (from.Y - to.Y) / 2, 0), new Vector3(0, (to.Y - from.Y) / 2, 0));
        (head.Z, foot.Z) = (0.6f - (to.Vector - from).Flat.Length() / 2, (to.Vector - from).Flat.Length() / 2);
        stream.Part("Spout", ModelSpout(), head);
        stream.Emitter(Effects.Fuse.Scaled(2.5f), head, playing: true);

        var drop = to.Y - room.FloorLevel;
        var pour = new MeshBuilder()
            .Rod(head, head + Vector3.Up * 2.3f, 0.2f, Color.White, endRadius: 0.3f, sides: 8)
            .Box(foot + new Vector3(0, 0.12f - drop / 2, 0.05f), new(width * 0.55f, drop, 0.3f), Color.White, bevel: 0);
        stream.Show(pour.Build(), Pour.Material, castsShadow: false);
        return stream;
    }

    /// <summary>Builds the pan and gives back the melt in it, which is solid a little short of where it is seen.</summary>
    private static SceneObject Pan(SceneObject pan, Vector2 size)
    {
        const float Lip = 0.2f, Level = 0.08f;
        pan.Deck(size, GroundKit.Thickness);
        pan.Show(new MeshBuilder()
            .Frame(0.02f, size + new Vector2(0.04f), Lip, 0.24f, Palette.Ink)
            .Box(new(0, -0.36f, 0), new(size.X + 0.02f, 0.52f, size.Y + 0.02f), Palette.Iron)
            .Build());
        pan.Emitter(Effects.Embers.Filling(new(size.X, 0, size.Y), MathF.Min(size.X * size.Y * 0.2f, 12)), playing: true);
        pan.Add(new NearbySound(Sounds.FireLoop));

        var melt = pan.Part(
            "Melt", new MeshBuilder().Plane(default, size - new Vector2(Lip), Color.White).Build(), Vector3.Up * Level,
            Melt.Material, castsShadow: false);
        melt.Layer = Layers.DeadGround;
        melt.Deck(Vector2.Max(size - new Vector2(1.1f), new(0.3f)), Level);
        return melt;
    }

    private static Mesh ModelSpout() => new MeshBuilder()
        .Tube(
            [new(0, -0.6f, -1.3f), new(0, 2.6f, -1.3f), new(0, 3.15f, -1), new(0, 3.15f, -0.3f), new(0, 2.7f, 0), new(0, 2.3f, 0)],
            0.36f, Palette.Copper, sides: 8)
        .Cylinder(new(0, 2.3f, 0), 0.46f, 0.24f, Palette.Ink, sides: 8)
        .Cylinder(new(0, 1.6f, -1.3f), 0.46f, 0.2f, Palette.Ink, sides: 8)
        .Box(new(0, -0.15f, -1.2f), new(1.2f, 0.9f, 1.3f), Palette.Iron)
        .Build();
}
