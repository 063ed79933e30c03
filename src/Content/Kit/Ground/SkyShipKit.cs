using static Content.Shapes;

namespace Content;

/// <summary>The moored ships of the sky, which point along +z.</summary>
public static class SkyShipKit
{
    /// <summary>
    /// A boat to stand on: a deck of (width, length) around a spot, and ahead of it a bow half as long as it is wide.
    /// </summary>
    /// <returns>The corners of its bow, from port to starboard, for a railing.</returns>
    public static Spot[] SkyBoat(this Room room, Spot at, (float X, float Z) size, Color color)
    {
        var (half, front) = (size.X / 2, size.Z / 2);
        Vector2[] starboard = [new(half * 0.2f, front + half), new(half * 0.7f, front + half * 0.55f), new(half, front)];
        Vector2[] bow = [.. starboard.Reverse().Select(corner => corner with { X = -corner.X }), .. starboard];
        Vector2[] outline = [new(-half, -front), .. bow, new(half, -front)];

        var boat = room.Place("Sky boat", at);
        boat.Deck(new(size.X, size.Z), GroundKit.Thickness);
        boat.Add(new ConvexCollider([.. bow.SelectMany(corner => (Vector3[])
            [new(corner.X, 0, corner.Y), new(corner.X, -GroundKit.Thickness, corner.Y)])]));
        boat.Show(new MeshBuilder().Extrude(new(0, -0.1f, 0), outline, 0.2f, Color.White, turn: Tipped).Build(),
            Surface.Planks.Material);
        boat.Show(new MeshBuilder().Strakes(outline, Math.Clamp(size.X * 0.4f, 1.5f, 6), color).Build());
        return [.. bow.Select(corner => at.Offset(x: corner.X, z: corner.Y))];
    }

    /// <summary>The layers of a hull under a deck of this outline, each narrower than the one above.</summary>
    private static MeshBuilder Strakes(this MeshBuilder model, Vector2[] outline, float depth, Color color)
    {
        var reach = outline.Aggregate(Vector2.Zero, (most, corner) => Vector2.Max(most, Vector2.Abs(corner)));
        (float Share, float Inset, Color Paint)[] layers =
            [(0.08f, -0.2f, Palette.Brass), (0.36f, 0, color), (0.1f, -0.08f, Palette.White),
                (0.24f, depth * 0.12f, color.Darker(0.2f)),
                (0.22f, depth * 0.4f, Palette.DarkWood)];
        var top = -0.06f;
        foreach (var (share, inset, paint) in layers)
        {
            var scale = Vector2.One - new Vector2(inset + 0.03f) / reach;
            model.Extrude(new(0, top - share * depth / 2, 0), [.. outline.Select(corner => corner * scale)], share * depth,
                paint, turn: Tipped);
            top -= share * depth;
        }
        return model;
    }
}
