namespace Content;

/// <summary>What stands on floors: blocks, walls, ladders and tunnels. A spot is a point of the base.</summary>
public static class WallKit
{
    private const float TunnelHeight = 1.3f;

    /// <summary>A solid box, to stand on or to climb by its edge.</summary>
    public static SceneObject Block(this Room room, Spot at, Spot size, Surface? surface = null, float yaw = 0, bool seeThrough = false)
    {
        var block = room.Place("Block", at, yaw);
        var finish = surface ?? room.Theme.Wall;
        var center = new Vector3(0, size.Y / 2, 0);
        block.Add(new BoxCollider { Size = size, Center = center });
        var renderer = block.Show(new MeshBuilder().Box(center, size, Color.White).Build(), finish.Material);
        if (seeThrough)
            renderer.TurnsSeeThrough(finish);
        return block;
    }

    /// <summary>A level wall between two spots. One that is see-through fades while it hides the player; any other holds the camera back.</summary>
    public static SceneObject Wall(
        this Room room, Spot from, Spot to, float height, Surface? surface = null, float thickness = 0.6f, bool seeThrough = false)
    {
        var way = (to.Vector - from).Flat;
        return room.Block(from + way / 2, (thickness, height, way.Length()), surface, way.Yaw, seeThrough);
    }

    public static SceneObject Pillar(this Room room, Spot at, float radius, float height, Surface? surface = null)
    {
        var pillar = room.Place("Pillar", at);
        var center = new Vector3(0, height / 2, 0);
        pillar.Layer = radius < 1 ? Layers.SeeThrough : Layers.Default;
        pillar.Add(new CylinderCollider { Radius = radius, Height = height, Center = center });
        pillar.Show(new MeshBuilder().Cylinder(center, radius, height, Color.White).Build(), (surface ?? room.Theme.Wall).Material);
        return pillar;
    }

    /// <summary>An unseen fence between two spots, which may differ in height.</summary>
    public static void Barrier(this Room room, Spot from, Spot to, float height = 8)
    {
        var way = to.Vector - from;
        var barrier = room.Place("Barrier", from + way / 2, way.Yaw);
        barrier.Layer = Layers.Barrier;
        barrier.Add(new BoxCollider { Size = new(0.3f, height + MathF.Abs(way.Y), way.Flat.Length()), Center = new(0, height / 2, 0) });
    }

    /// <summary>A railing that cannot be jumped.</summary>
    public static void Fence(this Room room, Spot[] path, float height)
    {
        room.Railing(path);
        foreach (var (from, to) in path.Zip(path.Skip(1)))
            room.Barrier(from, to, height);
    }

    /// <summary>A ladder whose foot is at the bottom of a wall's face; the climber faces along the yaw.</summary>
    public static SceneObject Ladder(this Room room, Spot at, float height, float yaw = 0)
    {
        const float HalfWidth = 0.55f, Out = -0.12f;
        var ladder = room.Place("Ladder", at, yaw);
        ladder.Layer = Layers.Ladder;
        ladder.Add(new BoxCollider { Size = new(1.5f, height, 0.2f), Center = new(0, height / 2, -0.1f) });

        var model = new MeshBuilder();
        foreach (var x in new[] { -HalfWidth, HalfWidth })
        {
            model.Tube(
                [new(x, 0, Out), new(x, height + 0.4f, Out), new(x, height + 0.62f, 0.08f), new(x, height + 0.4f, 0.3f), new(x, height, 0.3f)],
                0.07f, Palette.Usable, sides: 6);
        }
        for (var y = 0.35f; y < height; y += 0.42f)
            model.Beam(new(-HalfWidth, y, Out), new(HalfWidth, y, Out), 0.09f, Palette.Usable.Darker(0.15f));
        ladder.Show(model.Build());
        return ladder;
    }

    /// <summary>A passage too low to walk through, under a roof of the given height above the floor, striped at both mouths.</summary>
    public static void Tunnel(this Room room, Spot from, Spot to, float width, float height = 5, Surface? surface = null)
    {
        var way = (to.Vector - from).Flat;
        var side = Quaternion.Look(way) * Vector3.Right * (width / 2 + 0.3f);
        room.Wall(from + side, to + side, TunnelHeight, surface, seeThrough: true);
        room.Wall(from - side, to - side, TunnelHeight, surface, seeThrough: true);
        room.Wall(from.Offset(y: TunnelHeight), to.Offset(y: TunnelHeight), height - TunnelHeight, surface, width + 1.2f, seeThrough: true);
        foreach (var mouth in new[] { from, to })
        {
            var size = (width + 0.6f, 0.4f, 0.14f);
            room.Block(mouth.Offset(y: TunnelHeight - 0.02f), size, Surface.Stripes, way.Yaw, seeThrough: true);
        }
    }

    /// <summary>Lets the camera through the renderer's object, which fades while it hides the player.</summary>
    public static void TurnsSeeThrough(this MeshRenderer renderer, Surface surface)
    {
        renderer.SceneObject.Layer = Layers.SeeThrough;
        renderer.SceneObject.Add(new CameraBlockObjectZid
        {
            _renderer = renderer,
            defaultMaterials = surface.Material,
            transparentMaterials = surface.Faded(0.14f).Material,
        });
    }
}
