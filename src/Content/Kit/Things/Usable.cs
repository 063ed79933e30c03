namespace Content;

/// <summary>A piece that the player has business with: where to stand for it, and whether it can be seen to have worked.</summary>
public sealed record Usable(Spot Stand, Func<bool> IsDone)
{
    /// <summary>Whether a spin has reached it; null for a piece that only needs the player to come close.</summary>
    public Func<bool>? IsStruck { get; init; }

    /// <summary>Where to wait for it, when its own spot is no place to stay.</summary>
    public Spot? Shelter { get; init; }
}
