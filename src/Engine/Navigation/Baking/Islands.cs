/*
 * Floods out from each cell without an island through its portals, which must be filled in first;
 * cells that already have an island keep it.
 */
namespace Engine.Pathfinding;

/// <summary>Sixth stage: groups the cells that can be walked between.</summary>
internal static class Islands
{
    public static void Group(Cell[] cells)
    {
        Stack<Cell> frontier = [];
        foreach (var seed in cells)
        {
            if (seed.Island is not null)
                continue;
            var island = seed.Island = new Island();
            for (frontier.Push(seed); frontier.TryPop(out var cell);)
            {
                island.Cells.Add(cell);
                foreach (var portal in cell.Portals)
                {
                    if (portal.Beyond.Island is not null)
                        continue;
                    // Marked when pushed, not when popped, so a cell reached through two portals
                    // is listed once.
                    portal.Beyond.Island = island;
                    frontier.Push(portal.Beyond);
                }
            }
        }
    }
}
