namespace QelExtension;

/// <summary>The steps of a tutorial, in order.</summary>
public sealed class ListClickTutorialData
{
    public List<ClickTutorialData> Steps { get; } = [];
}
