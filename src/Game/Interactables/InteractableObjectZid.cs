// SHELL
namespace Game;

public class InteractableObjectZid : Component
{
    public bool interactable = true;
    public void Interact(PlayerZid player) { }
}
