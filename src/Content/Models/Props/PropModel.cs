namespace Content;

/// <summary>What a prop is made of: a mesh for each surface, colliders, and parts that move, smoke or shine.</summary>
public sealed class PropModel
{
    /// <summary>The camera stays in front of anything wider than this, and passes through the rest.</summary>
    private const float CameraBlockingWidth = 2.2f;

    private readonly Dictionary<Surface, MeshBuilder> builders = [];
    private readonly List<(Surface Surface, Mesh Mesh)> meshes;
    private readonly List<(Func<Collider> Make, float Width)> colliders = [];
    private readonly List<Action<SceneObject, bool>> fittings = [];

    internal PropModel(Action<PropModel> shape)
    {
        shape(this);
        meshes = [.. builders.Select(pair => (pair.Key, pair.Value.Build()))];
        builders.Clear();
    }

    /// <summary>For shapes in plain colours.</summary>
    public MeshBuilder Paint => this[Surface.Plain];

    /// <summary>About how far it reaches across the ground from its origin.</summary>
    internal float Radius => meshes.Select(part => part.Mesh.Bounds.Size).Select(size => (size.X + size.Z) / 4).DefaultIfEmpty()
        .Max();

    public Drift? Drift { get; set; }

    /// <summary>Whether it lets the camera through, and fades while it hides the player.</summary>
    public bool IsSeeThrough { get; set; }

    /// <summary>Whether it has leaves or cloth that stop nobody, and so must fade when the camera gets behind them.</summary>
    public bool HasCanopy { get; set; }

    /// <summary>For shapes with a surface's pattern. They bring their own colours.</summary>
    public MeshBuilder this[Surface surface] =>
        builders.TryGetValue(surface.Untinted, out var builder) ? builder : builders[surface.Untinted] = new MeshBuilder();

    public void SolidBox(Vector3 at, Vector3 size) =>
        colliders.Add((() => new BoxCollider { Center = at, Size = size }, MathF.Min(size.X, size.Z)));

    /// <summary>An upright cylinder that stands on a point.</summary>
    public void SolidPost(float radius, float height, Vector3 foot = default) =>
        colliders.Add((() => new CylinderCollider { Center = foot + Vector3.Up * height / 2, Radius = radius, Height = height },
            2 * radius));

    public void SolidHull(params Vector3[] corners) => colliders.Add((() => new ConvexCollider(corners), float.MaxValue));

    /// <summary>Copies in the meshes of another prop, and nothing else of it.</summary>
    public void Include(Prop other, Vector3 at = default, float yaw = 0, float scale = 1)
    {
        foreach (var (surface, mesh) in other.Model.meshes)
            this[surface].Add(mesh, at, new(0, yaw, 0), scale);
    }

    /// <summary>Adds another prop whole, as a child.</summary>
    public void Attach(Prop other, Vector3 at = default, Vector3 turn = default, float scale = 1) =>
        fittings.Add((copy, solid) => other.Build(copy, at, turn, scale, solid));

    public void Emit(ParticleEffect effect, Vector3 at) => Fit(copy => copy.Emitter(effect, at, playing: true));

    /// <summary>Lettering that is read from -z, or from +z when <paramref name="fromBehind"/>, shrunk to fit a board.</summary>
    public void Letter(string text, Vector3 at, Vector2 board, Color color, bool fromBehind = false) => Fit(copy =>
    {
        var lettering = copy.Child("Lettering", at);
        lettering.Transform.LocalAngles = new(0, fromBehind ? 180 : 0, 0);
        lettering.Add(new WorldText { Text = text, Color = color, Size = board, Style = new(board.Y * 0.7f) });
    });

    public void Fit(Action<SceneObject> fitting) => fittings.Add((copy, _) => fitting(copy));

    internal void Furnish(SceneObject copy, bool solid)
    {
        var body = Drift is null ? copy : copy.Child("Drifting").Add(new Drifter(Drift)).SceneObject;
        foreach (var (surface, mesh) in meshes)
        {
            if (!solid || !(IsSeeThrough || HasCanopy))
            {
                body.Show(mesh, surface.Material);
                continue;
            }

            // Only a renderer beside the collider that the camera's ray meets can fade, so each mesh gets the colliders.
            var part = body.Child("Part");
            if (HasCanopy)
                part.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size * 0.8f, IsTrigger = true });
            else
                colliders.ForEach(collider => part.Add(collider.Make()));
            part.Show(mesh, surface.Material).TurnsSeeThrough(surface);
        }
        foreach (var fitting in fittings)
            fitting(body, solid);
        foreach (var (make, width) in solid && !IsSeeThrough ? colliders : [])
        {
            var holder = copy.Child("Solid");
            holder.Layer = width * copy.Transform.Scale.X > CameraBlockingWidth ? Layers.Default : Layers.SeeThrough;
            holder.Add(make());
        }
    }
}
