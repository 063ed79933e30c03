namespace Engine.Pathfinding;

/// <summary>Ground that can be walked all over without a link.</summary>
internal sealed class Island
{
    public List<Cell> Cells { get; } = [];

    public List<Corner> Corners { get; } = [];

    /// <summary>The links that can be entered from here at present.</summary>
    public List<LinkMouth> Mouths { get; } = [];
}
