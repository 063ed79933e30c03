namespace Game;

/// <summary>A chest whose contents come alive once it stands open.</summary>
public sealed class ChestZid : InteractableObjectZid
{
    internal List<Toggler> toggles = [];
    internal List<ChestItemZid> insideItems = [];

    public override void Init(bool startState) => toggles.ForEach(toggler => toggler.SetState(startState));

    public override void BeInteract(PlayerZid player)
    {
        interactable = false;
        OpenAll(toggles, () => insideItems.ForEach(item => item.Activate()));
    }
}
