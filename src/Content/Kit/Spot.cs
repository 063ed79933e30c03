namespace Content;

/// <summary>A point or a size in a room's own space, written as a tuple: <c>at: (0, 2, 6)</c>.</summary>
public readonly record struct Spot(float X, float Y, float Z)
{
    public static implicit operator Spot((float X, float Y, float Z) point) => new(point.X, point.Y, point.Z);

    public static implicit operator Spot(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static implicit operator Vector3(Spot spot) => spot.Vector;

    public Vector3 Vector => new(X, Y, Z);

    public Spot Offset(float x = 0, float y = 0, float z = 0) => new(X + x, Y + y, Z + z);

    /// <summary>The spot so far off on a bearing, of which 0 is +z and 90 is +x.</summary>
    public Spot Towards(float bearing, float distance) => Vector + Shapes.Bearing(bearing, distance);

    /// <summary>Spots round this one from bearing to bearing, at most so many degrees apart.</summary>
    public Spot[] Ring(float radius, float from, float to, float step = 15)
    {
        var centre = this;
        return [.. Shapes.Spaced(from, to, step).Select(bearing => centre.Towards(bearing, radius))];
    }
}
