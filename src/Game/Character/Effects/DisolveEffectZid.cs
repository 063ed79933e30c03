/*
 * Swaps the renderer's material and animates its dissolve amount. Each request for a look goes
 * through Wear, which ends the running blend, so that one blend at a time drives the renderer.
 * Disolve and Recover start a new blend after that, and do nothing while the object is inactive.
 */
namespace Game;

/// <summary>Gives the renderer on its object one of four looks: whole, dissolving, recovering or hologram.</summary>
public sealed class DisolveEffectZid : Component
{
    internal Material hologramMaterial = null!;
    internal Material defaultMaterial = null!;
    internal Material disolveMaterial = null!;
    internal ParticleEmitter? particle;

    /// <summary>
    /// Filled on first use. OnStart takes null to mean that nothing has touched the renderer yet.
    /// </summary>
    private Renderer? _renderer;

    private Renderer Renderer => _renderer ??= Get<Renderer>()!;

    public void ResetDefault() => Wear(defaultMaterial);

    public void SetHologram() => Wear(hologramMaterial);

    public void Disolve(float time)
    {
        if (!SceneObject.IsActive)
            return;
        particle?.Play();
        Wear(disolveMaterial);
        Run(Blend(0.3f, 1, time, then: null));
    }

    public void Recover(float time)
    {
        if (!SceneObject.IsActive)
            return;
        Wear(disolveMaterial);
        Run(Blend(1, 0, time, then: defaultMaterial));
    }

    public void ResetMaterials(Material @default, Material dissolve)
    {
        (defaultMaterial, disolveMaterial) = (@default, dissolve);
        ResetDefault();
    }

    public void SetValue(float value) => Renderer.OwnMaterial.SetFloat("_DisolveValue", value);

    protected override void OnStart()
    {
        // A look that was asked for before the first frame stays.
        if (_renderer is null)
            ResetDefault();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.L))
            Disolve(1);
        if (Keyboard.WasPressed(Key.K))
            ResetDefault();
        if (Keyboard.WasPressed(Key.J))
            Recover(1.2f);
    }

    private void Wear(Material material)
    {
        // A blend left running would go on writing its values and could put its own last material
        // over this one.
        StopRoutines();
        Renderer.Material = material;
    }

    private IEnumerator<Wait> Blend(float from, float to, float time, Material? then)
    {
        for (var elapsed = 0f; elapsed < time; elapsed += Time.Delta)
        {
            SetValue(Maths.Lerp(from, to, elapsed / time));
            yield return Wait.Frame;
        }
        // The loop ends before the full amount is reached, so the end value is written here. With
        // a time of zero this is the only write.
        SetValue(to);
        if (then is not null)
            Renderer.Material = then;
    }
}
