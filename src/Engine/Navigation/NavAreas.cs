namespace Engine;

/// <summary>A mask of the kinds of way that a query or an agent may use.</summary>
[Flags]
public enum NavAreas
{
    Ground = 1,
    Links = 2,
    All = -1,
}
