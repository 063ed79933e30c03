/*
 * Applies one opacity to a list of renderers. DoFlicker makes them see-through, runs the alpha
 * between two limits and leaves them solid at the end.
 */
namespace Game;

/// <summary>Fades or flickers all the renderers of a model together.</summary>
public sealed class ModelRendererZid : Component
{
    internal Renderer[] renderers = [];
    internal float startAlpha;
    internal float endAlpha;
    internal float timeDo;

    public void SetOpaque() => Array.ForEach(renderers, MaterialExtension.SetOpaque);

    public void SetTransparent() => Array.ForEach(renderers, MaterialExtension.SetTransparent);

    public void SetAlpha(float alpha)
    {
        foreach (var renderer in renderers)
            renderer.SetAlpha(alpha);
    }

    /// <summary>Fades to and fro as many whole times as fit into <paramref name="time"/>.</summary>
    public void DoFlicker(float time)
    {
        StopRoutines();
        // Only whole fades count: 1 s with a timeDo of 0.3 gives 3 fades, or 0.9 s. A timeDo of
        // zero or less gives none, which also keeps the division from failing.
        Run(Flicker(timeDo > 0 ? (int)(time / timeDo) : 0));
    }

    protected override void OnEnable() => SetOpaque();

    private IEnumerator<Wait> Flicker(int cycles)
    {
        Log.Info($"Do flicker in {timeDo * cycles}s");
        SetTransparent();
        for (var i = 0; i < cycles; i++)
        {
            // Odd fades run backwards, so each begins at the alpha where the last one ended.
            var (from, to) = i % 2 == 0 ? (startAlpha, endAlpha) : (endAlpha, startAlpha);
            for (var elapsed = 0f; elapsed < timeDo; elapsed += Time.Delta)
            {
                SetAlpha(Maths.Lerp(from, to, elapsed / timeDo));
                yield return Wait.Frame;
            }
        }
        SetOpaque();
    }
}
