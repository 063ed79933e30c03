/*
 * Adds the opacity of one state; left unset it is 0, fully transparent.
 */
namespace QelExtension;

public sealed class GraphicFadeConfig : GraphicAnimConfigs
{
    public float Alpha { get; init; }
}
