namespace QelExtension;

/// <summary>How an element looks in one state, and how it gets there.</summary>
public class GraphicAnimConfigs
{
    public Ease Ease { get; init; } = Ease.OutQuad;

    public float TimeDo { get; init; } = 0.5f;
}

public sealed class GraphicFadeConfig : GraphicAnimConfigs
{
    public float Alpha { get; init; }
}

public sealed class MoveConfigs : GraphicAnimConfigs
{
    public Vector2 AnchorPosition { get; init; }
}

public sealed class ScaleConfigs : GraphicAnimConfigs
{
    public Vector3 Scale { get; init; }
}
