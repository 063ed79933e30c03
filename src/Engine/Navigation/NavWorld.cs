using Engine.Pathfinding;

namespace Engine;

/// <summary>A run's surfaces, obstacles, links and agents. What was switched takes effect at the next query.</summary>
internal sealed class NavWorld
{
    private readonly List<NavSurface> surfaces = [];
    private readonly List<NavObstacle> obstacles = [];
    private readonly List<NavLink> links = [];
    private readonly List<Island> linkedIslands = [];
    private readonly PathFinder finder = new();
    private bool isStale;

    public List<NavAgent> Agents { get; } = [];

    /// <summary>Grows with every switch, so that agents know when to plan again.</summary>
    public int Version { get; private set; }

    public void Switch(NavSurface surface, bool on) => Switch(surfaces, surface, on);

    public void Switch(NavObstacle obstacle, bool on) => Switch(obstacles, obstacle, on);

    public void Switch(NavLink link, bool on) => Switch(links, link, on);

    public NavPoint? Nearest(Vector3 position, float distance)
    {
        Refresh();

        // Most points are on the ground already, so look close by first.
        NavPoint? nearest = null;
        for (var reach = 0.25f; ; reach *= 4)
        {
            var least = MathF.Min(reach, distance);
            var box = Bounds.Around(position, new Vector3(2 * least));
            foreach (var surface in surfaces)
            {
                foreach (var tract in surface.Tracts.Overlapping(box))
                    Cell.Nearest(tract.Cells.Overlapping(box), position, ref least, ref nearest);
            }
            if (nearest is not null || !(reach < distance))
                return nearest;
        }
    }

    public void FindPath(NavPoint from, NavPoint to, NavAreas areas, NavPath path) =>
        finder.Find(from, to, useLinks: (areas & NavAreas.Links) != 0, path);

    public void Update(float seconds)
    {
        // Baking belongs to the frame that loads a scene, not to the one in which somebody first asks the way.
        Refresh();
        if (seconds <= 0)
            return;
        foreach (var agent in Agents)
            agent.Advance(seconds);
    }

    private void Switch<T>(List<T> parts, T part, bool on)
    {
        if (on)
            parts.Add(part);
        else
            parts.Remove(part);
        isStale = true;
        Version++;
    }

    private void Refresh()
    {
        if (!isStale)
            return;
        isStale = false;

        foreach (var surface in surfaces)
            surface.Carve(obstacles);

        foreach (var island in linkedIslands)
            island.Mouths.Clear();
        linkedIslands.Clear();
        foreach (var link in links)
        {
            if (Nearest(link.WorldStart, Navigation.Snap) is not { } start || Nearest(link.WorldEnd, Navigation.Snap) is not { } end)
                continue;
            Open(new LinkMouth(start, end, link));
            if (link.IsTwoWay)
                Open(new LinkMouth(end, start, link));
        }
    }

    private void Open(LinkMouth mouth)
    {
        mouth.Point.Island.Mouths.Add(mouth);
        linkedIslands.Add(mouth.Point.Island);
    }
}
