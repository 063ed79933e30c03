namespace Content;

/// <summary>
/// One ring of a world's surroundings: props on a loose grid, wherever the nearest room is within a range of distances.
/// </summary>
public sealed record Skyline(float Nearest, float Farthest, float Spacing, Func<Prop[]> Props)
{
    public (float Min, float Max) Scale { get; init; } = (0.9f, 1.2f);

    /// <summary>For things that fly: how far above the nearest room's top. The rest stand on the world's floor.</summary>
    public (float Min, float Max)? Altitude { get; init; }

    /// <summary>Whether they turn their fronts to the rooms.</summary>
    public bool FacesRooms { get; init; }

    /// <param name="taken">Ground that other rings have built on, as circles; this one adds its own.</param>
    internal void Build(SceneObject root, IReadOnlyList<Bounds> rooms, float floorLevel, List<(Vector3 At, float Radius)> taken)
    {
        // Its own dice, so that a world looks the same at every visit.
        var dice = new Random((int)(Nearest * 31 + Spacing));
        var (props, count) = (Props(), 0);
        var area = rooms.Aggregate((all, room) => all.Including(room)).Grown(Farthest);
        for (var x = area.Min.X; x < area.Max.X; x += Spacing)
        {
            for (var z = area.Min.Z; z < area.Max.Z; z += Spacing)
            {
                var at = new Vector3(x + Roll((0, Spacing * 0.6f)), floorLevel, z + Roll((0, Spacing * 0.6f)));
                var room = rooms.MinBy(bounds => (bounds.ClosestPoint(at) - at).Flat.Length());
                var toRoom = (room.ClosestPoint(at) - at).Flat;
                if (toRoom.Length() < Nearest || toRoom.Length() > Farthest)
                    continue;

                var (prop, scale) = (props[count % props.Length], Roll(Scale));
                var radius = prop.Model.Radius * scale;
                if (Altitude is { } altitude)
                    at.Y = MathF.Max(floorLevel + radius * 1.3f, room.Max.Y + Roll(altitude));
                if (toRoom.Length() < radius * 1.3f + Nearest / 2
                    || taken.Any(other => Vector3.Distance(other.At, at) < other.Radius + radius))
                    continue;

                count++;
                taken.Add((at, radius));
                prop.Build(root, at, new(0, FacesRooms ? (-toRoom).Yaw + Roll((-30, 30)) : Roll((0, 360)), 0), scale, solid: false);
            }
        }

        float Roll((float Min, float Max) range) => float.Lerp(range.Min, range.Max, dice.NextSingle());
    }
}
