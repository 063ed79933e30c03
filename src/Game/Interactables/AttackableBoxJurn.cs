/*
 * Hides its scene object when hit and then raises OnBreak with itself; Init shows the box again
 * unless it starts as used.
 */
namespace Game;

/// <summary>A box that breaks at the first hit.</summary>
public sealed class AttackableBoxJurn : InteractableObjectZid
{
    public event Action<AttackableBoxJurn>? OnBreak;

    public override void Init(bool startState)
    {
        SceneObject.SetActive(!startState);
        interactable = true;
    }

    public override void BeInteract(PlayerZid player)
    {
        SceneObject.SetActive(false);
        OnBreak?.Invoke(this);
    }
}
