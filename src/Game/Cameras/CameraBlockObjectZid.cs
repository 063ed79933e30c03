namespace Game;

/// <summary>Scenery that turns see-through while it hides the player. It sits on the same object as its collider.</summary>
public sealed class CameraBlockObjectZid : Component
{
    internal Renderer _renderer = null!;
    internal Material defaultMaterials = null!;
    internal Material transparentMaterials = null!;

    private bool lastState;

    /// <summary>Set anew in every frame in which it holds.</summary>
    public bool IsBlocking { get; set; }

    protected override void OnStart() => _renderer.Material = defaultMaterials;

    protected override void OnLateUpdate()
    {
        if (IsBlocking != lastState)
            _renderer.Material = IsBlocking ? transparentMaterials : defaultMaterials;
        (lastState, IsBlocking) = (IsBlocking, false);
    }
}
