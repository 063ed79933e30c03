namespace Game;

/// <summary>Switches its object, and can be told to every frame at no cost.</summary>
public sealed class GameObjectActivatorZid : Component
{
    public void Activate(bool isActive)
    {
        if (isActive != SceneObject.ActiveSelf)
            SceneObject.SetActive(isActive);
    }
}
