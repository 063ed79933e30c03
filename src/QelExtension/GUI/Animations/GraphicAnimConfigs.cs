namespace QelExtension;

/// <summary>How an element looks in one state, and how it gets there.</summary>
public class GraphicAnimConfigs
{
    public Ease Ease { get; init; } = Ease.OutQuad;

    public float TimeDo { get; init; } = 0.5f;
}
