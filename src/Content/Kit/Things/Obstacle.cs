namespace Content;

/// <summary>A piece that wants items brought to it: where to hand them over, and the items in the order in which they were placed.</summary>
public sealed record Obstacle(Usable Delivery, IReadOnlyList<Usable> Items);
