namespace Game;

/// <summary>A find that stays gone, over all runs, once it is collected.</summary>
public sealed class LootItemZid : Component
{
    internal Identificator id = null!;

    public string collectKey => "loot_collected_" + id.UniqueID;

    public bool IsCollected
    {
        get => PlayerPrefsExtension.GetBool(collectKey, false);
        set => PlayerPrefsExtension.SetBool(collectKey, value);
    }

    public void Collect() => IsCollected = true;

    protected override void OnStart() => SceneObject.SetActive(!IsCollected);
}
