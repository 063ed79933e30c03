/*
 * Wires its button at the start, so that each click has the GUI controller open SkinGUIZid.
 */
namespace Game;

/// <summary>Opens the skin shop.</summary>
public sealed class ShopButtonZid : Component
{
    internal Button button = null!;
    internal JumpIcon? jumpIcon;
    internal Transform? centerPoint;

    protected override void OnStart() => button.Clicked += () => GUIController.Ins.Open<SkinGUIZid>();
}
