namespace Engine.Pathfinding;

/// <summary>Sixth stage: groups the cells that can be walked between.</summary>
internal static class Islands
{
    public static void Group(Cell[] cells)
    {
        Stack<Cell> frontier = [];
        foreach (var seed in cells.Where(cell => cell.Island is null))
        {
            var island = seed.Island = new Island();
            for (frontier.Push(seed); frontier.TryPop(out var cell);)
            {
                island.Cells.Add(cell);
                foreach (var portal in cell.Portals.Where(portal => portal.Beyond.Island is null))
                {
                    portal.Beyond.Island = island;
                    frontier.Push(portal.Beyond);
                }
            }
        }
    }
}
