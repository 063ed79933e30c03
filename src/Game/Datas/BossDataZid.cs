namespace Game;

/// <summary>Remembers that a boss has been beaten.</summary>
public sealed class BossDataZid : BaseData
{
    public string DefeatedKey => "boss_defeated_" + ID;

    public bool IsDefeated
    {
        get => PlayerPrefsExtension.GetBool(DefeatedKey, false);
        set => PlayerPrefsExtension.SetBool(DefeatedKey, value);
    }
}
