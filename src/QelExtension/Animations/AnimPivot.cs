namespace QelExtension;

/// <summary>On which side of its resting place a yoyo travels.</summary>
public enum AnimPivot { Positive = 0, Center = 1, Negative = 2 }
