namespace Game;

/// <summary>Remembers that a world object has been used.</summary>
public sealed class InteractDataZid : BaseData
{
    public string InteractedKey => "is_interacted_" + ID;

    public bool IsInteracted
    {
        get => PlayerPrefsExtension.GetBool(InteractedKey, false);
        set => PlayerPrefsExtension.SetBool(InteractedKey, value);
    }

    public void ResetData() => IsInteracted = false;
}
