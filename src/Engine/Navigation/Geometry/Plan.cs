namespace Engine.Pathfinding;

/// <summary>The world seen from above: a point of the plan is its x and z.</summary>
internal static class Plan
{
    /// <summary>Points and lines nearer than this are taken to touch.</summary>
    public const float Tolerance = 0.005f;

    extension(Vector3 point)
    {
        public Vector2 XZ => new(point.X, point.Z);
    }

    extension(Vector2 point)
    {
        public Vector2 TurnedLeft => new(-point.Y, point.X);

        public Vector3 AtHeight(float height) => new(point.X, height, point.Y);

        public Vector2 ClampToSegment(Vector2 from, Vector2 to)
        {
            var along = to - from;
            return from + along * Maths.Clamp01(Vector2.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-12f));
        }
    }
}
