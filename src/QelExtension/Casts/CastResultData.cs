namespace QelExtension;

/// <summary>The answer of a cast.</summary>
public sealed class CastResultData
{
    public Hit Hit;
    public bool IsHit;
}
