namespace Engine;

/// <summary>What one camera sees, culled and in drawing order. Its matrices map depth to 0..1.</summary>
public sealed class DrawList
{
    public const int MostLights = 4;

    /// <summary>Things that would span less than this share of their distance are left out, before the detail bias.</summary>
    private const float SmallestAngle = 0.03f;

    /// <summary>Metres that a shadow's outline may stray for each pixel of slack: about a texel of the map in all.</summary>
    private const float ShadowSlack = 0.013f;

    private const float CloseBy = 28;

    /// <summary>Where twice the slack is allowed, as the haze hides it.</summary>
    private const float HazyDistance = 90;

    private static readonly Vector3 OverTheShoulder = new Vector3(-0.5f, 0.6f, -0.7f).Normalized;

    private readonly List<DrawLight> lights = [];
    private readonly DetailPicker detail = new();
    private readonly DrawBatcher batcher = new(forShadows: false);
    private readonly DrawBatcher shadowBatcher = new(forShadows: true);
    private Frustum sight;
    private Frustum shadowed;
    private float smallestAngle;
    private float slackPerMetre;

    /// <summary>
    /// By how many pixels a far mesh may stray from its true shape, before the detail bias. At 0 all are drawn in full.
    /// </summary>
    public float Slack { get; init; }

    public Camera Camera { get; private set; } = null!;

    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Default;

    public Vector3 Eye { get; private set; }

    public Vector3 ToSun { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public Matrix4x4 SunProjection { get; private set; }

    /// <summary>Where the picture is cut open around the camera's subject.</summary>
    public Cutaway Cutaway { get; private set; }

    /// <summary>Holds for as long as the sun's view of the still things does, so that their shadows need drawing only anew.</summary>
    public ShadowKey StillShadows { get; private set; }

    /// <summary>Previews have no sky and no shadows.</summary>
    public bool IsOutdoors => Camera.Target is null;

    /// <summary>The solid things close by, which fill most of the picture; nearest first.</summary>
    public DrawQueue Opaque { get; } = new();

    /// <summary>The other solid things: many triangles on few pixels.</summary>
    public DrawQueue Distant { get; } = new();

    /// <summary>By render queue, then farthest first.</summary>
    public DrawQueue Blended { get; } = new();

    /// <summary>Things that may move and cast a shadow, drawn into the sun's map for each picture.</summary>
    public DrawQueue ShadowCasters { get; } = new();

    /// <summary>Things merged in chunks that cast a shadow; the same for as long as <see cref="StillShadows"/> is.</summary>
    public DrawQueue StillShadowCasters { get; } = new();

    /// <summary>Quads that face the camera; see <see cref="ParticleQuad"/> for how their vertices read.</summary>
    public Mesh Particles { get; } = new();

    public ListView<DrawLight> Lights => new(lights);

    /// <summary>What is added now is the camera's subject, or carried by it, and is never cut away.</summary>
    internal bool IsDrawingSubject { get; set; }

    /// <summary>What is added now is a figure other than the subject, which gives way however close in front of it.</summary>
    internal bool IsDrawingFigure { get; set; }

    /// <summary>
    /// How much of what is added now is thinned out, in the dither's four steps: a share between two looks the same as the
    /// step, and a new share each frame would make new batches of a figure that walks towards the camera.
    /// </summary>
    internal float Faded { get; set => field = MathF.Ceiling(value * 4 - 0.5f) / 4; }

    internal void Begin(Camera camera, Atmosphere atmosphere, int stillVersion)
    {
        (Camera, Atmosphere, Eye) = (camera, atmosphere, camera.Transform.Position);
        ToSun = IsOutdoors ? atmosphere.ToSun : camera.Transform.Rotation * OverTheShoulder;

        var window = camera.HalfExtent * 2 * camera.Near;
        ViewProjection = camera.View * Matrix4x4.CreatePerspectiveLeftHanded(window.X, window.Y, camera.Near, camera.Far);
        SunProjection = IsOutdoors ? ShadowFrame.For(Eye, camera.Transform.Forward, ToSun) : ShadowFrame.Nowhere;
        (sight, shadowed) = (new Frustum(ViewProjection), new Frustum(SunProjection));
        Cutaway = Cutaway.For(camera, ViewProjection);
        StillShadows = new(SunProjection, stillVersion);
        smallestAngle = SmallestAngle * camera.HalfExtent.Y / Application.DetailBias;
        slackPerMetre = Slack * 2 * camera.HalfExtent.Y / camera.PixelSize.Y / Application.DetailBias;
        detail.BeginFrame();
        batcher.BeginFrame();
        shadowBatcher.BeginFrame();

        Opaque.Clear();
        Distant.Clear();
        Blended.Clear();
        ShadowCasters.Clear();
        StillShadowCasters.Clear();
        Particles.Clear();
        lights.Clear();
    }

    internal bool Sees(in Bounds bounds) => sight.Touches(bounds);

    /// <summary>Whether something within the bounds could be drawn, or cast a shadow, from this camera.</summary>
    internal bool MayShow(in Bounds bounds, bool castsShadow) => Sees(bounds) || castsShadow && shadowed.Touches(bounds);

    internal void Add(Mesh mesh, Material material, in Matrix4x4 world, in Bounds bounds, bool castsShadow, bool isStill = false)
    {
        var distance = Vector3.Distance(Eye, bounds.ClosestPoint(Eye));
        if (mesh.Indices.IsEmpty || material.Dissolved >= 1 || distance * material.Haze > Atmosphere.FogEnd
            || bounds.Size.Length() < distance * smallestAngle)
            return;

        var isOpaque = material.Blend == Blend.Opaque;
        var slack = distance * slackPerMetre * (1 + distance / HazyDistance);
        var scale = MathF.Max(world.X.Length(), MathF.Max(world.Y.Length(), world.Z.Length()));
        if (castsShadow && isOpaque && material.Dissolved < 0.6f && shadowed.Touches(bounds))
            (isStill ? StillShadowCasters : ShadowCasters).Add(
                new(detail.Pick(mesh, MathF.Max(distance * slackPerMetre * 2, Slack * ShadowSlack) / scale), material, world, bounds), 0);
        if (!Sees(bounds) || Faded >= 1)
            return;

        var item = new DrawItem(detail.Pick(mesh, slack / scale), material, world, bounds)
        {
            IsSubject = IsDrawingSubject,
            IsFigure = IsDrawingFigure,
            Faded = Faded,
        };

        // The middle of a floor is far though its edge is near, which puts it after the things that stand on it.
        var middle = (int)(MathF.Min(Vector3.Distance(Eye, bounds.Center) + (isOpaque ? bounds.Size.Length() / 4 : 0), 4000) * 64);
        if (isOpaque)
            (distance < CloseBy ? Opaque : Distant).Add(item, middle);
        else
            Blended.Add(item, (material.RenderQueue << 18) - middle);
    }

    internal void Add(Light light)
    {
        var lamp = new DrawLight(light.Transform.Position, light.Range, light.Color, light.Intensity);
        if (lamp.Intensity <= 0 || !Sees(ReachOf(lamp)))
            return;

        var place = 0;
        while (place < lights.Count
            && Vector3.DistanceSquared(Eye, lights[place].Position) < Vector3.DistanceSquared(Eye, lamp.Position))
            place++;
        lights.Insert(place, lamp);
        if (lights.Count > MostLights)
            lights.RemoveAt(MostLights);
    }

    internal void End()
    {
        // Only near solid things can stand between the camera and its subject.
        for (var i = 0; Cutaway.Reach > 0 && i < Opaque.Count; i++)
        {
            if (!Opaque[i].IsSubject && Cutaway.MayHide(Opaque[i].Bounds, Opaque[i].IsFigure))
                Opaque[i] = Opaque[i] with { IsCut = true };
        }
        Finish(Opaque);
        Finish(Distant);
        Finish(Blended);
    }

    /// <summary>Puts the small things of a queue that are drawn alike into one mesh, made anew for each picture.</summary>
    public void MergeSmallThings(DrawQueue queue) =>
        (queue == ShadowCasters || queue == StillShadowCasters ? shadowBatcher : batcher).Gather(queue);

    private static Bounds ReachOf(in DrawLight lamp) => Bounds.Around(lamp.Position, new Vector3(2 * lamp.Range));

    private void Finish(DrawQueue queue)
    {
        queue.Sort();
        foreach (var lamp in lights)
        {
            var reach = ReachOf(lamp);
            for (var i = 0; i < queue.Count; i++)
            {
                if (queue[i].Bounds.Overlaps(reach))
                    queue[i] = queue[i] with { IsLampLit = true };
            }
        }
    }
}
