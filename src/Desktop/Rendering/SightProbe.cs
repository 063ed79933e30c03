using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>
/// Counts how many of a figure's pixels, and of some world texts', a finished picture shows: each is drawn again, unseen,
/// once against the picture's depth and once on its own. Only a measuring run sets one; play never draws it.
/// </summary>
public sealed class SightProbe(float slack)
{
    // Merged meshes and a figure's own mesh need not work out the very same depth; this keeps the figure's own pixels in.
    private const float NearerFactor = -1, NearerUnits = -64;

    private readonly List<uint> queries = [];

    /// <summary>
    /// The figure to count, collected by the main camera for this picture. It has the slack of the main view, so that it picks
    /// the same forms of its meshes.
    /// </summary>
    public DrawList Figure { get; } = new() { Slack = slack };

    /// <summary>The world texts to count, one quad list each.</summary>
    public List<QuadList> Texts { get; } = [];

    /// <summary>Screen areas, in pixels, of widgets that lie in front of the world texts.</summary>
    public List<Rectangle> Covers { get; } = [];

    /// <summary>The figure's pixels that the last picture showed, and all it would have shown with nothing in front.</summary>
    public (long Shown, long Whole) FigurePixels { get; private set; }

    /// <summary>For each text, as for the figure. A pixel is counted once for every quad that covers it.</summary>
    public List<(long Shown, long Whole)> TextPixels { get; } = [];

    /// <summary>Runs on the picture just drawn, whose depth is still bound, before the interface goes over it.</summary>
    internal void Measure(GL gl, ScenePass scene, QuadPass quads, Matrix4x4 viewProjection, int width, int height)
    {
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(false);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(NearerFactor, NearerUnits);
        var figureShown = CountFigure(gl, scene);

        // A widget in front hides whatever lies under it, as if it stood nearest of all.
        gl.Enable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.ClearDepth(0);
        foreach (var cover in Covers)
        {
            gl.Scissor((int)cover.Min.X, (int)cover.Min.Y, (uint)Math.Max(0, cover.Width), (uint)Math.Max(0, cover.Height));
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearDepth(1);
        var textsShown = Texts.Select((text, i) => Count(gl, 1 + i, () => quads.Draw(text, viewProjection))).ToList();

        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        FigurePixels = (figureShown, CountFigure(gl, scene));

        gl.Disable(EnableCap.DepthTest);
        TextPixels.Clear();
        for (var i = 0; i < Texts.Count; i++)
            TextPixels.Add((textsShown[i], Count(gl, 1 + i, () => quads.Draw(Texts[i], viewProjection))));

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.ColorMask(true, true, true, true);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>
    /// Counts the pixels where the figure is nearest. Its nearest surface is laid down first, so that the parts behind it, and
    /// clothes that lie close over it, are not counted again.
    /// </summary>
    private long CountFigure(GL gl, ScenePass scene)
    {
        DrawFigure(gl, scene, writesDepth: true);
        gl.DepthFunc(DepthFunction.Equal);
        var pixels = Count(gl, 0, () => DrawFigure(gl, scene, writesDepth: false));
        gl.DepthFunc(DepthFunction.Lequal);
        return pixels;
    }

    private void DrawFigure(GL gl, ScenePass scene, bool writesDepth)
    {
        gl.DepthMask(writesDepth);
        scene.Draw(Figure.Opaque);
        scene.Draw(Figure.Distant);
        gl.DepthMask(false);
    }

    private long Count(GL gl, int slot, Action draw)
    {
        while (queries.Count <= slot)
            queries.Add(gl.GenQuery());
        gl.BeginQuery(QueryTarget.SamplesPassed, queries[slot]);
        draw();
        gl.EndQuery(QueryTarget.SamplesPassed);
        gl.GetQueryObject(queries[slot], QueryObjectParameterName.Result, out long samples);
        return samples;
    }
}
