using System.Text.RegularExpressions;

namespace Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>One entry of the log. Its text may hold colour tags.</summary>
public readonly partial record struct LogLine(LogLevel Level, string Text)
{
    [GeneratedRegex("<color=[^>]*>|</color>")]
    private static partial Regex ColorTag { get; }

    public override string ToString() => $"[{Level}] {ColorTag.Replace(Text, "")}";
}
