namespace Content;

/// <summary>Floors. A spot is always a point of the top. Where two kinds overlap, each is drawn a hair apart, so no faces flicker.</summary>
public static class GroundKit
{
    public const float Thickness = 0.6f;

    private const float Hair = 0.012f;
    private const float StairRise = 0.3f;

    /// <summary>A rectangle of (width, length) around a spot.</summary>
    public static SceneObject Platform(
        this Room room, Spot at, (float X, float Z) size, Surface? surface = null, float yaw = 0, Footing? footing = null)
    {
        var platform = room.Place("Platform", at, yaw);
        room.Slab(platform, new(size.X, size.Z), surface, lift: 0);
        room.Support(platform, footing, new(size.X, size.Z));
        return platform;
    }

    public static SceneObject RoundPlatform(this Room room, Spot at, float radius, Surface? surface = null, Footing? footing = null)
    {
        var platform = room.Place("Round platform", at);
        var sides = (int)Math.Clamp(radius * 5, 14, 36);
        platform.Add(new CylinderCollider { Radius = radius, Height = Thickness, Center = Vector3.Down * Thickness / 2 });
        platform.Show(
            new MeshBuilder().Cylinder(new(0, Hair - 0.15f, 0), radius, 0.3f, Color.White, bevel: 0.05f, sides: sides).Build(),
            (surface ?? room.Theme.Floor).Material);
        platform.Show(new MeshBuilder().Cylinder(new(0, -0.38f, 0), radius + 0.08f, 0.48f, room.Theme.Trim, bevel: 0.06f, sides: sides).Build());
        room.Support(platform, footing, new(radius * 1.4f));
        return platform;
    }

    /// <summary>A straight strip between the middles of its two ends; a ramp when they differ in height.</summary>
    public static SceneObject Walkway(this Room room, Spot from, Spot to, float width, Surface? surface = null, Footing? footing = null)
    {
        var (walkway, deck, length) = room.Span("Walkway", from, to, width, footing);
        room.Slab(deck, new(width, length), surface, -Hair);
        return walkway;
    }

    /// <summary>Steps to look at, a smooth ramp to run on.</summary>
    public static SceneObject Stairs(this Room room, Spot from, Spot to, float width, Surface? surface = null, Footing? footing = null)
    {
        var (stairs, deck, length) = room.Span("Stairs", from, to, width, footing);
        deck.Add(new BoxCollider { Size = new(width, Thickness, length), Center = Vector3.Down * Thickness / 2 });
        var stringers = new MeshBuilder();
        foreach (var side in new[] { -1, 1 })
            stringers.Box(new(side * width / 2, -0.22f, 0), new(0.24f, 0.8f, length), room.Theme.Trim);
        deck.Show(stringers.Build());

        var (rise, run) = (to.Y - from.Y, (to.Vector - from).Flat.Length());
        var count = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(rise) / StairRise));
        var treads = new MeshBuilder();
        for (var i = 0; i < count; i++)
        {
            var along = (i + 0.5f) / count - 0.5f;
            treads.Box(new(0, along * rise - 0.24f, along * run), new(width, 0.48f, run / count), Color.White.Darker(i % 2 * 0.08f), bevel: 0);
        }
        stairs.Show(treads.Build(), (surface ?? room.Theme.Floor).Material);
        return stairs;
    }

    /// <summary>
    /// A stair that winds round a spot, from a bearing (0 is +z of it, 90 is +x) through so many degrees. The radius is that of
    /// its middle. Gives the spots along it, for the route and for coins.
    /// </summary>
    public static Spot[] SpiralStairs(
        this Room room, Spot centre, float radius, float width, float bearing, float degrees, float rise, Surface? surface = null)
    {
        var stairs = room.Place("Spiral stairs", centre);
        var count = (int)MathF.Ceiling(MathF.Max(MathF.Abs(rise) / StairRise, MathF.Abs(degrees) / 10));
        var (treads, rim) = (new MeshBuilder(), new MeshBuilder());
        var (inner, outer) = (radius - width / 2, radius + width / 2);
        for (var i = 0; i < count; i++)
        {
            Vector3[] top = [Point(i, inner), Point(i, outer), Point(i + 1, outer), Point(i + 1, inner)];
            stairs.Child("Step").Add(new ConvexCollider([.. top, .. top.Select(corner => corner + Vector3.Down * Thickness)]));
            treads.Extrude(
                new(0, Point(i + 0.5f, 0).Y - Thickness / 2, 0), [.. top.Select(corner => new Vector2(corner.X, corner.Z))], Thickness,
                Color.White.Darker(i % 2 * 0.08f), turn: new(90, 0, 0));
            rim.Beam(top[1] + Vector3.Down * 0.25f, top[2] + Vector3.Down * 0.25f, 0.4f + i % 2 * Hair, room.Theme.Trim);
        }
        stairs.Show(treads.Build(), (surface ?? room.Theme.Floor).Material);
        stairs.Show(rim.Build());

        var stops = (int)MathF.Ceiling(MathF.Abs(degrees) / 25);
        return [.. Enumerable.Range(0, stops + 1).Select(i => (Spot)(centre + Point((float)i * count / stops, radius)))];

        Vector3 Point(float step, float distance) =>
            Quaternion.Euler(0, bearing + degrees * step / count, 0) * new Vector3(0, rise * step / count, distance);
    }

    /// <summary>The solid deck of a floor, in a frame of the theme's trim.</summary>
    internal static void Slab(this Room room, SceneObject deck, Vector2 size, Surface? surface, float lift)
    {
        deck.Add(new BoxCollider { Size = new(size.X, Thickness, size.Y), Center = Vector3.Down * Thickness / 2 });
        deck.Show(
            new MeshBuilder().Box(new(0, lift - 0.15f, 0), new(size.X, 0.3f, size.Y), Color.White, bevel: 0.04f).Build(),
            (surface ?? room.Theme.Floor).Material, castsShadow: false);
        deck.Show(new MeshBuilder().Box(new(0, lift - 0.38f, 0), new(size.X + 0.16f, 0.48f, size.Y + 0.16f), room.Theme.Trim, bevel: 0.06f).Build());
    }

    internal static void Support(this Room room, SceneObject floor, Footing? footing, Vector2 size, float slope = 0)
    {
        var depth = floor.Transform.LocalPosition.Y - room.FloorLevel;
        var kind = footing ?? room.Theme.Footing;
        if (kind == Footing.Solid)
        {
            var top = -Thickness - MathF.Abs(slope) * size.Y / 2;
            var (center, block) = (new Vector3(0, (top - depth - 1) / 2, 0), new Vector3(size.X - 0.1f, depth + 1 + top, size.Y - 0.1f));
            floor.Add(new BoxCollider { Center = center, Size = block });
            var masonry = new MeshBuilder().Box(center, block, Color.White, bevel: 0);
            if (slope != 0)
            {
                var infill = block with { Y = MathF.Abs(slope) * size.Y };
                masonry.Wedge(Vector3.Down * Thickness, infill, Color.White, new(0, slope < 0 ? 180 : 0, 0));
            }
            floor.Show(masonry.Build(), room.Theme.Wall.Material);
        }
        else if (kind != Footing.None)
        {
            floor.Show(new MeshBuilder().Legs(kind, size, depth, slope).Build());
        }

        if (kind is not (Footing.None or Footing.Keel))
            floor.Show(new MeshBuilder().Wash(kind, size, depth, room.Theme.Below).Build(), castsShadow: false);
    }

    /// <summary>An upright object midway between two spots, facing along them, with a child tilted to their slope.</summary>
    internal static (SceneObject Upright, SceneObject Tilted, float Length) Span(
        this Room room, string name, Spot from, Spot to, float width, Footing? footing)
    {
        var way = to.Vector - from;
        var upright = room.Place(name, from + way / 2, way.Yaw);
        var tilted = upright.Child("Deck");
        tilted.Transform.LocalRotation = Quaternion.Look(new(0, way.Y, way.Flat.Length()));
        room.Support(upright, footing, new(width, way.Flat.Length()), way.Y / way.Flat.Length());
        return (upright, tilted, way.Length());
    }
}
