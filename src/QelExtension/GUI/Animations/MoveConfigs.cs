/*
 * Adds the anchored position of one state, zero unless it is set.
 */
namespace QelExtension;

public sealed class MoveConfigs : GraphicAnimConfigs
{
    public Vector2 AnchorPosition { get; init; }
}
