namespace QelExtension.LevelSelect;

/// <summary>One level of the demonstration list.</summary>
public sealed record SelectLevelItemData(int id);
