namespace Game;

/// <summary>A target that loses a hit point to every hit.</summary>
public sealed class Attackable : InteractableObjectZid
{
    internal Health health = null!;

    public override void Init(bool startState)
    {
        interactable = true;
        health.OnDeath += _ => interactable = false;
        health.OnRecover += _ => interactable = true;
    }

    public override void BeInteract(PlayerZid player)
    {
        health.TakeDamage(1, player.Transform);
        if (!health.IsAlive)
            interactable = false;
    }
}
