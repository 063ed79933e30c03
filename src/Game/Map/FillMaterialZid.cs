namespace Game;

/// <summary>Tells an object's own material how high it is filled.</summary>
public sealed class FillMaterialZid : Component
{
    public Renderer? _renderer;
    public float height;
    public float offset;

    /// <summary>0..1.</summary>
    public float fillAmout;

    protected override void OnUpdate()
    {
        if (!_renderer.Exists())
            return;

        var material = _renderer.OwnMaterial;
        material.SetFloat("_YCenter", Transform.Position.Y + offset + 0.01f);
        material.SetFloat("_FillAmount", height * fillAmout);
    }
}
