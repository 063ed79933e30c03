/*
 * Adds the local scale of one state; left unset it is zero, which shrinks the element to nothing.
 */
namespace QelExtension;

public sealed class ScaleConfigs : GraphicAnimConfigs
{
    public Vector3 Scale { get; init; }
}
