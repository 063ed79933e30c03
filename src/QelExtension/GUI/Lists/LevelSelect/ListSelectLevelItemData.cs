namespace QelExtension.LevelSelect;

/// <summary>The levels that share a row of the demonstration list.</summary>
public sealed class ListSelectLevelItemData
{
    public List<SelectLevelItemData> datas { get; } = [];
}
