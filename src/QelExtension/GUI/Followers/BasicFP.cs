namespace QelExtension;

/// <summary>A follow point with a plain marker.</summary>
public sealed class BasicFP : UIFollowPoint<TransformFollowerUI>;
