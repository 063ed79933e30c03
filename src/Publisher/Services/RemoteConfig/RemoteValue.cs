using System.Globalization;

namespace API;

/// <summary>A remote value: a text, and what that text converts to. A conversion that fails gives null.</summary>
public readonly record struct RemoteValue(string Text)
{
    public bool? Boolean => Text.Trim() switch
    {
        "1" => true,
        "0" => false,
        var text => bool.TryParse(text, out var flag) ? flag : null,
    };

    public long? Integer => long.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    public double? Number =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && double.IsFinite(real) ? real : null;

    public static RemoteValue Of(object? value) => new(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
}
