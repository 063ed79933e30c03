namespace Engine;

/// <summary>Draws a mesh at its object. One that stands still is merged with its neighbours until it moves or changes.</summary>
public sealed class MeshRenderer : Renderer
{
    private const int LongestProbation = 600;

    private Chunk? chunk;
    private Bounds bounds;
    private bool isBoundsStale = true;
    private int framesStill;
    private int probation = 6;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            isBoundsStale = true;
            OnLookChanged();
        }
    }

    public bool CastsShadow { get; init; } = true;

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            if (isBoundsStale)
                bounds = Mesh?.Bounds.Transformed(Transform.LocalToWorld) ?? Bounds.Around(Transform.Position, Vector3.Zero);
            isBoundsStale = false;
            return bounds;
        }
    }

    protected override void OnCreate() => Transform.Moved += OnMoved;

    protected override void OnEnable()
    {
        framesStill = 0;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        // Each switch costs its chunk a new merge, so something that blinks soon stops joining.
        if (chunk is not null)
            probation = Math.Min(probation * 4, LongestProbation);
        LeaveChunk();
        base.OnDisable();
    }

    protected override void OnDestroy() => Transform.Moved -= OnMoved;

    internal override void Draw(DrawList list)
    {
        if (Mesh is not null)
            list.Add(Mesh, Material, Transform.LocalToWorld, Bounds, CastsShadow, isStill: chunk is not null);
    }

    /// <summary>Joins a chunk once it has stood still for a few drawn frames.</summary>
    internal void MergeIfStill()
    {
        if (!SceneObject.IsStatic || ++framesStill < probation || Mesh is null || HasOwnMaterial || Material.Blend != Blend.Opaque)
            return;
        Stage.Remove(this);
        chunk = Stage.Chunks.Join(this);
    }

    private protected override void OnLookChanged()
    {
        // What has changed once will change again, and must not cost its neighbours a new merge each time.
        if (chunk is not null)
            SceneObject.IsStatic = false;
        LeaveChunk();
    }

    private void OnMoved()
    {
        isBoundsStale = true;
        if (framesStill > 0)
            SceneObject.IsStatic = false;
        LeaveChunk();
    }

    private void LeaveChunk()
    {
        if (chunk is null)
            return;
        Stage.Chunks.Leave(chunk, this);
        chunk = null;
        Stage.Add(this);
    }
}

public static class MeshRendererExtensions
{
    /// <summary>Gives the object a mesh to show, in its own colours unless a material is named.</summary>
    public static MeshRenderer Show(this SceneObject sceneObject, Mesh mesh, Material? material = null, bool castsShadow = true) =>
        sceneObject.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Plain, CastsShadow = castsShadow });
}
