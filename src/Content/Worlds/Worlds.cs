namespace Content;

/// <summary>The game's worlds, in play order.</summary>
public static class Worlds
{
    public static IReadOnlyList<WorldPlan> All { get; } = [Harbour.Plan, Foundry.Plan, Skyworks.Plan];
}
