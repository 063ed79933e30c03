/*
 * Adds to the common cast tuning the radius of a sphere probe.
 */
namespace QelExtension;

public sealed class SphereCastConfig : CastConfig
{
    public float Radius;
}
