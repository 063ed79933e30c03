namespace Game;

/// <summary>Whether a way leads towards the player, asked every frame without allocating.</summary>
internal sealed class PlayerReach
{
    private readonly NavPath path = new();

    /// <param name="sampled">The point of the navigation mesh nearest to the player, or a miss.</param>
    public bool Test(Vector3 from, PlayerZid player, float sampleDistance, out Vector3 sampled)
    {
        if (!Navigation.Sample(player.Transform.Position, sampleDistance, out sampled))
            return false;

        // Enemies take none of the racers' links.
        DebugLines.Line(from, sampled, Color.Green);
        return Navigation.FindPath(from, sampled, path, NavAreas.Ground);
    }
}
