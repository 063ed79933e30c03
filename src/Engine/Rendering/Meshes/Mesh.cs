using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Coloured triangles, clockwise as seen from outside. One that a <see cref="MeshBuilder"/> made never changes.</summary>
public sealed class Mesh
{
    private const int SpareRoom = 4;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    internal Mesh() { }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Grows each time the engine refills the mesh, which tells the renderer to upload it again.</summary>
    public int Version { get; private set; }

    /// <summary>Whether it is refilled for every picture, and so is not worth simplifying.</summary>
    internal bool IsFleeting { get; init; }

    /// <summary>Those that the <see cref="DetailPicker"/> has made so far, by level.</summary>
    internal CoarseForms? CoarserForms { get; set; }

    internal void Clear()
    {
        CoarserForms = null;
        vertices.Clear();
        indices.Clear();
        Bounds = Bounds.Empty;
        Version++;
    }

    /// <summary>Makes room at once for what is about to be added, which spares the copies of growing by steps.</summary>
    internal void EnsureCapacity(int vertexCount, int indexCount)
    {
        vertices.EnsureCapacity(vertexCount);
        indices.EnsureCapacity(indexCount);
    }

    /// <summary>
    /// Makes room for what is about to be added to an empty mesh, and gives back room that is far more than that: a mesh
    /// refilled for each picture would otherwise keep the most that it ever held.
    /// </summary>
    internal void Fit(int vertexCount, int indexCount)
    {
        if (vertices.Capacity > SpareRoom * vertexCount)
            vertices.Capacity = vertexCount;
        if (indices.Capacity > SpareRoom * indexCount)
            indices.Capacity = indexCount;
        EnsureCapacity(vertexCount, indexCount);
    }

    internal int Add(in Vertex vertex)
    {
        vertices.Add(vertex);
        Bounds = Bounds.Including(vertex.Position);
        return vertices.Count - 1;
    }

    internal void AddTriangle(int a, int b, int c) => indices.AddRange(a, b, c);

    internal void AddQuad(int a, int b, int c, int d) => indices.AddRange(a, b, c, a, c, d);

    internal void Append(Mesh other, in Matrix4x4 matrix) =>
        Append(other, matrix, NormalMatrix(matrix), turnsOver: matrix.GetDeterminant() < 0);

    /// <param name="normals">Turns the normals, which come out of unit length; with none they are left as they are.</param>
    /// <param name="turnsOver">Reverses the winding, which a mirror image needs to keep facing outwards.</param>
    internal void Append(Mesh other, in Matrix4x4 matrix, Matrix4x4? normals, bool turnsOver)
    {
        var first = vertices.Count;
        var from = other.Vertices;
        CollectionsMarshal.SetCount(vertices, first + from.Length);
        var to = CollectionsMarshal.AsSpan(vertices)[first..];
        var (min, max) = (Bounds.Min, Bounds.Max);
        if (matrix.IsIdentity)
        {
            from.CopyTo(to);
            (min, max) = (Vector3.Min(min, other.Bounds.Min), Vector3.Max(max, other.Bounds.Max));
        }
        else
        {
            var turn = normals.GetValueOrDefault();
            for (var i = 0; i < from.Length; i++)
            {
                ref var vertex = ref to[i];
                vertex = from[i];
                vertex.Position = Vector3.Transform(vertex.Position, matrix);
                (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
                if (normals.HasValue)
                    vertex.Normal = Vector3.TransformNormal(vertex.Normal, turn).Normalized;
            }
        }
        Bounds = new(min, max);

        var (second, third) = turnsOver ? (2, 1) : (1, 2);
        var start = indices.Count;
        var source = other.Indices;
        CollectionsMarshal.SetCount(indices, start + source.Length);
        var target = CollectionsMarshal.AsSpan(indices)[start..];
        for (var i = 0; i < source.Length; i += 3)
            (target[i], target[i + 1], target[i + 2]) = (first + source[i], first + source[i + second], first + source[i + third]);
    }

    /// <summary>Keeps normals square to their surfaces under an uneven scale.</summary>
    internal static Matrix4x4 NormalMatrix(in Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
}
