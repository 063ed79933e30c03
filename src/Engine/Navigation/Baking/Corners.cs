namespace Engine.Pathfinding;

/// <summary>Last stage: finds where walls jut into the ground. A shortest path bends nowhere else.</summary>
internal static class Corners
{
    private const float Joined = 5 * Plan.Tolerance;

    public static void Find(List<Wall> walls, NavBody body)
    {
        using var starts = new BoxTree<Wall>(walls, wall => new Bounds(wall.From, wall.From));
        var reach = new Vector3(Joined, body.Step + Joined, Joined);
        foreach (var wall in walls)
        {
            var island = wall.Cell.Island;
            foreach (var next in starts.Overlapping(Bounds.Around(wall.To, 2 * reach)))
            {
                if (next.Cell.Island != island || !JutsOut(wall.Normal, next.Normal))
                    continue;

                // Standing off the very tip keeps lines of sight from grazing the walls.
                var outwards = (next.Normal - wall.Normal).TurnedLeft.Normalized;
                var spot = new NavPoint(wall.To, wall.Cell).Walk(wall.To.XZ + outwards * Corner.StandOff).End;
                island.Corners.Add(new Corner(spot, wall.To.XZ, wall.Normal, next.Normal));
            }
        }
    }

    // The second case is the end of a wall with no thickness.
    private static bool JutsOut(Vector2 normal, Vector2 nextNormal) =>
        Vector2.Cross(normal, nextNormal) < -0.002f || Vector2.Dot(normal, nextNormal) < -0.9999f;
}
