/*
 * Turns a run into one finished picture in two steps. Prepare gathers the main camera's draw list
 * and the screen's interface without touching the graphics card; Draw then renders the previews,
 * the main view and the interface, and forgets what was prepared. A Draw without a new Prepare
 * therefore shows only a cleared window. Previews and the main view share DrawView, the uniforms,
 * the shadow pass and the scene pass, so each view is uploaded and drawn in full before the next
 * one starts.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Draws one picture of a run: the previews, the main camera's view, then the interface.</summary>
internal sealed class FrameRenderer
{
    private const uint Window = 0;

    private readonly GL gl;
    /// <summary>
    /// Holds the main view from Prepare until Draw. The previews are collected in between, which is
    /// why they need a list of their own.
    /// </summary>
    private readonly DrawList list;
    private readonly DrawList previewList;
    private readonly FrameUniforms uniforms;
    private readonly MeshDrawer meshes;
    private readonly ResourceCache<Texture, GpuTexture> textures;
    private readonly ShadowPass shadows;
    private readonly ScenePass scene;
    private readonly QuadPass quads;
    private readonly SmoothTarget previewTarget;
    /// <summary>
    /// Null at lean quality, where the main view is drawn straight into the window and needs no
    /// resolve.
    /// </summary>
    private readonly SmoothTarget? screenTarget;
    /// <summary>
    /// The sky that the scene pass was last prepared for, compared by reference.
    /// </summary>
    private Atmosphere? preparedFor;
    private Camera? prepared;
    private QuadList? screen;

    public FrameRenderer(GL gl, bool? smoothEdges)
    {
        this.gl = gl;
        // The ?? binds before the ?:, so a given smoothEdges decides the quality, and the
        // renderer's name counts only when it is null.
        var quality = smoothEdges ?? Quality.IsGraphicsCard(gl.GetStringS(StringName.Renderer)) ? Quality.Fine : Quality.Lean;
        list = new DrawList { Slack = quality.Slack };
        previewList = new DrawList { Slack = quality.Slack };
        uniforms = new FrameUniforms(gl);
        meshes = new MeshDrawer(gl);
        textures = new(texture => new GpuTexture(gl, texture));
        shadows = new ShadowPass(gl, meshes, quality.ShadowMapSize);
        scene = new ScenePass(gl, meshes, quality);
        quads = new QuadPass(gl, textures);
        previewTarget = new SmoothTarget(gl);
        screenTarget = quality.IsMultisampled ? new SmoothTarget(gl) : null;

        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // ReadPixels expects rows without padding. At the default alignment of 4, a row of 5
        // pixels would take 16 bytes instead of 15.
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
    }

    public DrawCounts Counts => meshes.Counts;

    /// <summary>Set only by a run that measures what a player sees.</summary>
    public SightProbe? Probe { get; private set; }

    /// <summary>
    /// Creates the probe on the first call and returns the same one afterwards. From then on each
    /// Draw with a main camera is measured.
    /// </summary>
    public SightProbe StartProbing() => Probe ??= new SightProbe(list.Slack);

    /// <summary>
    /// Works out what the main camera sees, and the interface on the screen. It asks nothing of the graphics card, so it may
    /// run while a software rasteriser is still finishing the last picture.
    /// </summary>
    public void Prepare(Runtime? runtime)
    {
        // Without a main camera there is no view to collect, but the interface is still worked out
        // and later drawn on a cleared window.
        prepared = runtime is not null && Camera.Main is { } camera ? camera : null;
        if (prepared is not null)
            Collect(runtime!, prepared, list);
        screen = runtime?.Interface.DrawScreen();
    }

    /// <summary>Draws the picture whose main view <see cref="Prepare"/> worked out, and sets the rasteriser to it.</summary>
    public void Draw(Runtime? runtime, int width, int height)
    {
        meshes.BeginFrame();
        textures.Sweep();
        if (runtime is not null)
            DrawPreviews(runtime);

        if (runtime is not null && prepared is { } camera)
        {
            DrawView(runtime, camera, list, screenTarget, width, height);
            // Measured before the resolve and before the screen's interface, while the view's own
            // target is still bound.
            Probe?.Measure(gl, scene, quads, list.ViewProjection, width, height);
            screenTarget?.ResolveInto(Window);
        }
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Window);
            gl.Viewport(0, 0, (uint)width, (uint)height);
            // Opaque also turns depth writes back on. The quad pass leaves them off, and a clear
            // would then skip the depth buffer.
            gl.SetBlend(Blend.Opaque);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }

        // The interface lies over the view whatever its depth, in the order of its batches.
        gl.Disable(EnableCap.DepthTest);
        if (screen is not null)
            quads.Draw(screen, Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, width, 0, height, -1e4f, 1e4f));
        (prepared, screen) = (null, null);
        // Hands the commands to the driver without waiting for them to finish.
        gl.Flush();
    }

    public byte[] ReadPixels(int width, int height)
    {
        var stride = width * 3;
        var upsideDown = new byte[stride * height];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgb, PixelType.UnsignedByte, upsideDown.AsSpan());

        // OpenGL returns the bottom row first, so the rows are reversed: of three rows, row 0 goes
        // to row 2.
        var pixels = new byte[upsideDown.Length];
        for (var row = 0; row < height; row++)
            upsideDown.AsSpan(row * stride, stride).CopyTo(pixels.AsSpan((height - 1 - row) * stride));
        return pixels;
    }

    private void Collect(Runtime runtime, Camera camera, DrawList into)
    {
        runtime.Stage.Collect(camera, into);
        // Shadows are drawn only outdoors, so indoors there are no casters worth merging.
        if (into.IsOutdoors)
        {
            into.MergeSmallThings(into.ShadowCasters);

            // The still things' shadows are merged only for a picture that draws them anew.
            if (shadows.NeedsStill(into))
                into.MergeSmallThings(into.StillShadowCasters);
        }
        into.MergeSmallThings(into.Opaque);
        into.MergeSmallThings(into.Distant);
    }

    private void DrawPreviews(Runtime runtime)
    {
        foreach (var camera in runtime.Stage.LiveCameras)
        {
            if (camera.Target is not { } target)
                continue;
            // One list and one target serve all previews, so each must be resolved into its
            // texture before the next is collected.
            Collect(runtime, camera, previewList);
            DrawView(runtime, camera, previewList, previewTarget, target.Width, target.Height);
            previewTarget.ResolveInto(textures[target].AsFramebuffer());
        }
    }

    private void DrawView(Runtime runtime, Camera camera, DrawList list, SmoothTarget? target, int width, int height)
    {
        // Comes first because the shadow and scene passes both read this block.
        uniforms.Upload(list, shadows.Size, new(width, height));
        gl.Enable(EnableCap.DepthTest);
        if (list.IsOutdoors)
            shadows.Draw(list);

        if (target is null)
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Window);
        else
            target.Bind(width, height);
        // Target and viewport are set after the shadows, which are drawn into a map of another
        // size.
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (list.IsOutdoors && !ReferenceEquals(list.Atmosphere, preparedFor))
        {
            // A new sky means a new world, still hidden by its loading screen.
            preparedFor = list.Atmosphere;
            scene.Prepare(runtime.Stage);
        }
        scene.Draw(list);
        // The depth test is still on here, so nearer things hide the interface that stands in the
        // world.
        quads.Draw(runtime.Interface.DrawWorld(camera.Transform, camera.CullingMask), list.ViewProjection);
    }
}
