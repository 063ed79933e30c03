namespace API;

/// <summary>A named text or number that goes with an event.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string? text) => (Name, Text) = (name, text ?? "");

    public AnalyticsParameter(string name, double number) => (Name, Number) = (name, number);

    public string Name { get; }

    /// <summary>Null when the value is a number.</summary>
    public string? Text { get; }

    public double Number { get; }
}
