namespace Game;

/// <summary>The picture of an item that an obstacle wants, with a tick once it has had it.</summary>
public sealed class ItemIconZid : Component
{
    internal SpriteRenderer avatarRender = null!;
    internal SceneObject check = null!;
    internal SpringAnimation checkSpring = null!;

    public ItemDataZid Data { get; private set; } = null!;

    public void SetData(ItemDataZid data)
    {
        Data = data;
        avatarRender.Sprite = data.Avatar;
    }

    public void ToggleCheck(bool isChecked) => check.SetActive(isChecked);

    public void CheckAnimation() => checkSpring.Play();

    public void Check()
    {
        CheckAnimation();
        ToggleCheck(true);
    }
}
