/*
 * Saves the steps made towards a skin and derives its unlock state from them.
 */
namespace Game;

/// <summary>A look for the player, which checkpoints unlock step by step.</summary>
public sealed class SkinDataZid : ShopDataZid
{
    public CharacterModelZid ModelPrefab = null!;
    public int TotalUnlockProgress;

    public string progressKey => "get_skin_progress_" + ID;

    public int UnlockProgress
    {
        get => Preferences.GetInt(progressKey);
        set => Preferences.SetInt(progressKey, value);
    }

    /// <summary>
    /// The cast keeps 3 of 4 steps at 0.75 instead of 0. A total of 0 counts as complete.
    /// </summary>
    public float UnlockPercent => TotalUnlockProgress > 0 ? (float)UnlockProgress / TotalUnlockProgress : 1;

    public bool CanUnlock => UnlockProgress >= TotalUnlockProgress;
}
