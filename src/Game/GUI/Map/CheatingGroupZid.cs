namespace Game;

/// <summary>The controls that show only while the developer switch is on.</summary>
public sealed class CheatingGroupZid : Component
{
    internal Button goButton = null!;

    protected override void OnStart()
    {
        SceneObject.SetActive(AdManager.Ins.IsCheating);
        goButton.Clicked += () => GUIController.Ins.Open<MapGUINox>();
    }
}
