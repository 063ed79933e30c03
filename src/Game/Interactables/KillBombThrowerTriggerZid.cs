namespace Game;

/// <summary>The switch that puts an end to a bomb thrower.</summary>
public sealed class KillBombThrowerTriggerZid : InteractableObjectZid
{
    internal BombThrowerBotZid throwerBot = null!;

    public override void Init(bool startState) { }

    public override void BeInteract(PlayerZid player)
    {
        throwerBot.Die();
        interactable = false;
    }
}
