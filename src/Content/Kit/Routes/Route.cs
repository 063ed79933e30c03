namespace Content;

/// <summary>
/// The way through a room as one would tell it to a friend: run here, jump there, wait for the flame. Racers are steered by it,
/// and so is the autopilot. Each step starts where the one before it ended, the first at the checkpoint; spots are where feet stand.
/// </summary>
public sealed class Route(Room room)
{
    private readonly List<RouteStep> steps = [];

    public IReadOnlyList<RouteStep> Steps => steps;

    /// <summary>Runs in straight lines through the spots, also up stairs and down drops.</summary>
    public Route Walk(params ReadOnlySpan<Spot> to) => Add(Move.Walk, to);

    /// <summary>Runs to a spot, and jumps whenever something that can be seen calls for it.</summary>
    public Route Walk(Spot to, Func<bool> jumpingWhen) => Add(new(Move.Walk, to) { Condition = jumpingWhen });

    /// <summary>Runs at each spot in turn and jumps at the last moment: at the edge, or before what is in the way.</summary>
    public Route Jump(params ReadOnlySpan<Spot> to) => Add(Move.Jump, to);

    /// <summary>Jumps at once, as over a hazard on the floor.</summary>
    public Route Hop(params ReadOnlySpan<Spot> to) => Add(Move.Hop, to);

    public Route Glide(params ReadOnlySpan<Spot> to) => Add(Move.Glide, to);

    /// <summary>Runs into the ladder that lies in the way and climbs to a spot beyond its top.</summary>
    public Route Ladder(Spot to) => Add(Move.Ladder, [to]);

    /// <summary>Jumps at the wall that lies in the way and pulls up to a spot beyond its edge.</summary>
    public Route Ledge(Spot to) => Add(Move.Ledge, [to]);

    public Route Crawl(params ReadOnlySpan<Spot> to) => Add(Move.Crawl, to);

    /// <summary>Gets onto a spring, and steers its throw to a spot.</summary>
    public Route Bounce(Spot spring, Spot to) => Add(Move.Spring, [spring]).Add(Move.Soar, [to]);

    /// <summary>Steers through the air to each spot without a jump: off a further spring, or in a wind.</summary>
    public Route Soar(params ReadOnlySpan<Spot> to) => Add(Move.Soar, to);

    /// <summary>Lets a slide do the work, steering through the spots.</summary>
    public Route Slide(params ReadOnlySpan<Spot> to) => Add(Move.Slide, to);

    /// <summary>Walks or jumps to a spot in the space of something that moves.</summary>
    public Route Onto(Transform mover, Move move = Move.Jump, Spot at = default) => Add(new(move, at) { Anchor = mover });

    /// <summary>Stands still, or rides along, until something that can be seen is so.</summary>
    public Route Wait(Func<bool> until) => Add(new(Move.Wait) { Condition = until });

    /// <summary>Spins where the player stands, which also uses doors, chests and buttons, until that has had its effect.</summary>
    public Route Spin(Func<bool>? until = null) => Add(new(Move.Spin) { Condition = until });

    /// <summary>Runs after a target and spins at it, for as long as there is one.</summary>
    public Route Hunt(Func<Transform?> prey) => Add(new(Move.Hunt) { Quarry = prey });

    /// <summary>Runs to a target, such as a dropped key, for as long as there is one.</summary>
    public Route Fetch(Func<Transform?> loot) => Add(new(Move.Fetch) { Quarry = loot });

    /// <summary>A side trip that ends where it began, made for as long as it is needed. Racers leave it out.</summary>
    public Route Errand(Func<bool> needed, Action<Route> trip)
    {
        var errand = new Route(room);
        trip(errand);
        return Add(new(Move.Errand) { Condition = needed, Trip = errand });
    }

    /// <summary>Where a step ends in the world, as things stand now.</summary>
    public Vector3 TargetOf(RouteStep step) => (step.Anchor ?? room.Transform).ToWorld(step.To);

    private Route Add(Move move, ReadOnlySpan<Spot> spots)
    {
        foreach (var spot in spots)
            Add(new(move, spot));
        return this;
    }

    private Route Add(RouteStep step)
    {
        steps.Add(step);
        return this;
    }
}
