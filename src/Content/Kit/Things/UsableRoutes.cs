namespace Content;

/// <summary>The steps of a route that use a piece.</summary>
public static class UsableRoutes
{
    /// <summary>Runs straight to the piece, spins if it needs that, and waits until it has worked.</summary>
    public static Route Use(this Route route, Usable piece)
    {
        route.Walk(piece.Stand);
        if (piece.IsStruck is not null)
            route.Spin(piece.IsStruck);
        if (piece.Shelter is { } shelter)
            route.Walk(shelter);
        return route.Wait(piece.IsDone);
    }
}
