using System.Text.Json;
using System.Text.Json.Serialization;

namespace QelExtension;

/// <summary>
/// Reads a whole-number field from any JSON number, to the nearest whole number: a publisher's "7.0" means 7, and must not
/// cost the rest of its record.
/// </summary>
internal sealed class WholeNumberJson : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.Number)
            throw new JsonException("A whole number must be a JSON number.");
        if (reader.TryGetInt32(out var whole))
            return whole;

        var number = Math.Round(reader.GetDouble(), MidpointRounding.AwayFromZero);
        return number is >= int.MinValue and <= int.MaxValue ? (int)number : throw new JsonException("The number is out of range.");
    }

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
