namespace QelExtension.LevelSelect;

/// <summary>One level of the demonstration list.</summary>
public sealed record SelectLevelItemData(int id);

/// <summary>The levels that share a row of the demonstration list.</summary>
public sealed class ListSelectLevelItemData
{
    public List<SelectLevelItemData> datas { get; } = [];
}
