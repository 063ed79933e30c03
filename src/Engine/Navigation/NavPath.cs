using Engine.Pathfinding;

namespace Engine;

/// <summary>The corners of a way over the ground, both ends included. Keep one and refill it.</summary>
public sealed class NavPath
{
    public NavPathStatus Status { get; internal set; }

    public int Count => Stops.Count;

    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < Count; i++)
                length += Vector3.Distance(this[i - 1], this[i]);
            return length;
        }
    }

    internal List<NavStop> Stops { get; } = [];

    public Vector3 this[int corner] => Stops[corner].Point.Position;

    public Vector3[] ToArray() => [.. Stops.Select(stop => stop.Point.Position)];

    internal void Clear()
    {
        Stops.Clear();
        Status = NavPathStatus.Invalid;
    }
}

public enum NavPathStatus
{
    /// <summary>An end is not on the ground; there are no corners.</summary>
    Invalid,

    /// <summary>The goal is cut off; the path ends as near to it as one can get.</summary>
    Partial,

    Complete,
}
