namespace Content;

/// <summary>How a step of a route is made. Those up to <see cref="Slide"/> lead to a spot; the rest stay or come back.</summary>
public enum Move { Walk, Jump, Hop, Glide, Ladder, Ledge, Crawl, Spring, Soar, Slide, Wait, Spin, Hunt, Fetch, Errand }

/// <summary>One step of a <see cref="Route"/>.</summary>
public sealed record RouteStep(Move Move, Spot To = default)
{
    public bool LeadsToSpot => Move <= Move.Slide;

    /// <summary>The moving thing in whose space the spot lies; null for the room's.</summary>
    public Transform? Anchor { get; init; }

    /// <summary>What ends a wait or a spin, or calls for an errand or for a jump on the way.</summary>
    public Func<bool>? Condition { get; init; }

    public Func<Transform?>? Quarry { get; init; }

    public Route? Trip { get; init; }
}
