namespace Content;

/// <summary>Something on the move, as one who watches it knows it. Of several like parts, the one nearest the spot counts.</summary>
public sealed class MovingPiece(Room room, params Transform[] parts) : Component
{
    private readonly Vector3[] before = new Vector3[parts.Length];
    private readonly Vector3[] velocities = new Vector3[parts.Length];

    /// <summary>The part itself, to stand on.</summary>
    public Transform Body => parts[0];

    public float DistanceTo(Spot spot) => Vector3.Distance(parts[Nearest(spot)].Position, room.ToWorld(spot));

    public bool IsAt(Spot spot, float within = 0.5f) => DistanceTo(spot) <= within;

    public bool IsNearing(Spot spot)
    {
        var nearest = Nearest(spot);
        return Vector3.Dot(velocities[nearest], room.ToWorld(spot) - parts[nearest].Position) > 0;
    }

    /// <summary>Whether it has just gone by a spot and is clear of it, which is the moment to run.</summary>
    public bool HasJustPassed(Spot spot, float clearance = 1.7f) =>
        !IsNearing(spot) && DistanceTo(spot) > clearance && DistanceTo(spot) < clearance + 1;

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < parts.Length; i++)
        {
            var position = parts[i].Position;
            if (position != before[i] && Time.Delta > 0)
                velocities[i] = (position - before[i]) / Time.Delta;
            before[i] = position;
        }
    }

    private int Nearest(Spot spot)
    {
        var (nearest, point) = (0, room.ToWorld(spot));
        for (var i = 1; i < parts.Length; i++)
        {
            if (Vector3.DistanceSquared(parts[i].Position, point) < Vector3.DistanceSquared(parts[nearest].Position, point))
                nearest = i;
        }
        return nearest;
    }
}
