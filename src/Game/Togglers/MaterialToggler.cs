/*
 * Assigns one of two materials; Open and Close come from Toggler, so finish runs right after the
 * swap.
 */
namespace Game;

/// <summary>Swaps a renderer's material.</summary>
public sealed class MaterialToggler : Toggler
{
    internal MeshRenderer _renderer = null!;
    internal Material offMaterial = null!;
    internal Material onMaterial = null!;

    public override void SetState(bool isOpen) => _renderer.Material = isOpen ? onMaterial : offMaterial;
}
