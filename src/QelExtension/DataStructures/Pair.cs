namespace QelExtension;

/// <summary>Two values of one kind, such as the ends of a range.</summary>
public record struct Pair<T>(T First, T Second);
