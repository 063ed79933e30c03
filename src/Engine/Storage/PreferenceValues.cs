/*
 * Keeps one table per value type and converts them to and from JSON through source-generated
 * metadata. Parsing rejects missing or null tables by the serializer options, but those do not
 * cover null entries inside a dictionary, so Parse checks the strings itself. Named literals let
 * NaN and the infinities survive a save.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>What preferences.json holds.</summary>
internal sealed record PreferenceValues(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings)
{
    public static PreferenceValues Empty() => new([], [], []);

    /// <exception cref="JsonException">The bytes are not a whole, rightly typed store.</exception>
    public static PreferenceValues Parse(byte[] json) =>
        JsonSerializer.Deserialize(json, PreferenceJson.Default.PreferenceValues) is { } values && !values.Strings.ContainsValue(null!)
            ? values
            : throw new JsonException("A value is null.");

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, PreferenceJson.Default.PreferenceValues);

    /// <summary>
    /// Copying the dictionaries is enough, as their keys and values are immutable.
    /// </summary>
    public PreferenceValues Snapshot() => new(new(Ints), new(Floats), new(Strings));

    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    /// <summary>
    /// The single | is needed: || would stop at the first table that held the key.
    /// </summary>
    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    WriteIndented = true)]
[JsonSerializable(typeof(PreferenceValues))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
