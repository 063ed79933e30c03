/*
 * Play and Stop only flip a flag that OnUpdate reads, so stopping leaves the pattern where it is
 * and playing goes on from there.
 */
namespace QelExtension;

/// <summary>Scrolls the pattern of its object's material.</summary>
public sealed class MaterialOffsetAnim : LoopingAnim
{
    internal Vector2 deltaSpeed;

    private MeshRenderer render = null!;

    public bool isPlaying { get; private set; }

    protected override bool MustStartInEnable => false;

    public override void Play() => isPlaying = true;

    public override void Stop() => isPlaying = false;

    protected override void OnCreate() => render = Get<MeshRenderer>()!;

    protected override void OnUpdate()
    {
        // deltaSpeed is per second: 0.5 over a frame of 0.02 seconds adds 0.01.
        if (isPlaying)
            render.OwnMaterial.Offset += deltaSpeed * Time.Delta;
    }
}
