namespace Engine.Pathfinding;

/// <summary>A plane that is not vertical, as a height over the plan.</summary>
internal readonly record struct Incline(Vector3 Origin, Vector2 Gradient)
{
    public float HeightAt(Vector2 point) => Origin.Y + Vector2.Dot(point - Origin.XZ, Gradient);

    public float HeightOf(Vector3 point) => point.Y - HeightAt(point.XZ);

    public Vector3 Lift(Vector2 point) => point.AtHeight(HeightAt(point));
}
