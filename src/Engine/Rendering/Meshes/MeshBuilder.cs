namespace Engine;

/// <summary>
/// Models a mesh from coloured shapes. A shape is placed by its centre (<c>at</c>) and Euler angles (<c>turn</c>);
/// round ones stand along y.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly Mesh mesh = new();
    private Matrix4x4 frame = Matrix4x4.Identity;
    private Matrix4x4 normalFrame = Matrix4x4.Identity;
    private float glow;

    public bool IsEmpty => mesh.Indices.IsEmpty;

    /// <summary>Places the shapes added inside a <c>using</c> block in a frame of their own. A negative scale mirrors.</summary>
    public Scope At(Vector3 at, Vector3 turn = default, Vector3? scale = null) =>
        At(at, Quaternion.Euler(turn), scale ?? Vector3.One);

    /// <summary>Makes the shapes added inside a <c>using</c> block shine by themselves, as lamps and embers do.</summary>
    public Scope Glowing(float amount = 1)
    {
        var scope = new Scope(this);
        glow = amount;
        return scope;
    }

    public MeshBuilder Add(Mesh part, Vector3 at = default, Vector3 turn = default, float scale = 1)
    {
        using (At(at, turn, new Vector3(scale)))
            mesh.Append(part, frame);
        return this;
    }

    /// <summary>A copy of what has been modelled so far.</summary>
    public Mesh Build()
    {
        var built = new Mesh();
        built.Append(mesh, Matrix4x4.Identity);
        return built;
    }

    private Scope At(Vector3 at, Quaternion rotation, Vector3 scale)
    {
        var scope = new Scope(this);
        frame = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(at) * frame;
        normalFrame = Mesh.NormalMatrix(frame);
        return scope;
    }

    /// <summary>A frame halfway between two points, with y along the line.</summary>
    private Scope Between(Vector3 from, Vector3 to) =>
        At((from + to) / 2, Quaternion.Look(to - from) * Quaternion.Euler(90, 0, 0), Vector3.One);

    private int Point(Vector3 position, Vector3 normal, Vector2 uv, Color color) => mesh.Add(
        new(Vector3.Transform(position, frame), Vector3.TransformNormal(normal, normalFrame).Normalized, uv, color.Packed, glow));

    /// <summary>Winds a triangle to face the way its normals do, and leaves out one with no area.</summary>
    private void Join(int a, int b, int c)
    {
        var points = mesh.Vertices;
        var facing = Vector3.Cross(points[b].Position - points[a].Position, points[c].Position - points[a].Position);
        if (facing.LengthSquared() < 1e-14f)
            return;

        if (Vector3.Dot(facing, points[a].Normal + points[b].Normal + points[c].Normal) >= 0)
            mesh.AddTriangle(a, b, c);
        else
            mesh.AddTriangle(a, c, b);
    }

    /// <summary>Joins two rows of points, each numbered on from its first, with a strip of quads.</summary>
    private void JoinRows(int lower, int upper, int count, bool closed = false)
    {
        for (var i = 0; i < (closed ? count : count - 1); i++)
        {
            var next = (i + 1) % count;
            Join(lower + i, upper + i, upper + next);
            Join(lower + i, upper + next, lower + next);
        }
    }

    /// <summary>Puts the builder's frame and glow back when its block ends.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly (Matrix4x4, Matrix4x4, float) before = (builder.frame, builder.normalFrame, builder.glow);

        public void Dispose() => (builder.frame, builder.normalFrame, builder.glow) = before;
    }
}
