namespace HoskBot;

/// <summary>Marks the link on its object as one to be climbed, not jumped.</summary>
public sealed class ClimbLink : Component
{
    public ClimbLinkType ClimbType { get; init; }

    /// <summary>The top of the climb, facing the wall.</summary>
    public required Transform ClimbPoint { get; init; }

    public void OnDrawGizmos()
    {
        DebugLines.Line(ClimbPoint.Position, ClimbPoint.Position + ClimbPoint.Forward * 3, Color.Blue);
        DebugLines.Line(ClimbPoint.Position, ClimbPoint.Position + ClimbPoint.Right * 3, Color.Red);
    }
}

public enum ClimbLinkType { Normal, Lader }
