namespace HoskBot;

/// <summary>The names that racers go by.</summary>
public sealed record NameDatas(IReadOnlyList<string> Names);
