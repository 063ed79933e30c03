namespace API;

/// <summary>One ad as its service describes it. The revenue is in US dollars.</summary>
public sealed record AdInfo(string NetworkName, string AdUnitIdentifier, string AdFormat, string Placement, double Revenue);
