namespace QelExtension;

/// <summary>The local axis along which a yoyo travels.</summary>
public enum AnimAxis { X = 0, Y = 1, Z = 2 }
