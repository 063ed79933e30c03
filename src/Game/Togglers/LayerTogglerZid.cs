namespace Game;

/// <summary>Moves its object from one layer to another.</summary>
public sealed class LayerTogglerZid : Toggler
{
    internal int offLayer;
    internal int onLayer;

    public override void SetState(bool isOpen) => SceneObject.Layer = isOpen ? onLayer : offLayer;
}
