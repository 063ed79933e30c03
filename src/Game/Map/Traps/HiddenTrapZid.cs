namespace Game;

/// <summary>A decoy: it shows its effect and harms nobody.</summary>
public sealed class HiddenTrapZid : PlayerTriggerZid
{
    internal bool isActive;
    internal SceneObject effect = null!;

    public override void OnPlayerEnter(PlayerZid player)
    {
        if (isActive)
            effect.SetActive(true);
    }

    protected override void OnStart() => effect.SetActive(false);
}
