/*
 * Writes the id of the level it is given into its label.
 */
namespace QelExtension.LevelSelect;

/// <summary>Shows a level's number.</summary>
public sealed class SelectLevelItem : Component
{
    internal Label levelText = null!;

    public void SetUp(SelectLevelItemData data) => levelText.SetNumber(data.id);
}
