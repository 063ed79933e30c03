/*
 * Keeps flags, dates, vectors, colours and records in a preference store that is used here only
 * for ints, floats and strings. A flag becomes 0 or 1, a vector three floats and a colour its
 * hexadecimal text, while dates and other values pass through ToJson and FromJson under one shared
 * set of options. Each getter takes a default, which stands in when nothing usable is stored.
 */
using System.Text.Json;

namespace QelExtension;

/// <summary>Typed access to the preference store. The encodings are fixed: one build must read what the last one wrote.</summary>
public static class PlayerPrefsExtension
{
    /// <summary>
    /// Without IncludeFields the serializer would skip public fields. Properties that have no
    /// setter stay out of the text.
    /// </summary>
    private static readonly JsonSerializerOptions ByFields = new() { IncludeFields = true, IgnoreReadOnlyProperties = true, Converters = { new WholeNumberJson() } };

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Only a stored 1 reads as true; a 2 is false even if the default is true.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetDateTime(string key, DateTime value) => SetValue<JsonDateTime>(key, value);

    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        try
        {
            // The nullable type tells "nothing stored" from a real date, as empty or unparsable
            // text comes back as null. The conversion to DateTime stays inside the try so that its
            // ArgumentException ends in the default too.
            return GetValue<JsonDateTime?>(key, null) is { } stored ? stored : defaultValue;
        }
        catch (ArgumentException)
        {
            return defaultValue; // A number that is no date.
        }
    }

    public static void SetVector3(string key, Vector3 vect)
    {
        // Key "spawn" fills "spawn_x", "spawn_y" and "spawn_z". GetVector3 must use the same
        // suffixes, and it falls back axis by axis.
        Preferences.SetFloat(key + "_x", vect.X);
        Preferences.SetFloat(key + "_y", vect.Y);
        Preferences.SetFloat(key + "_z", vect.Z);
    }

    public static Vector3 GetVector3(string key, Vector3 defaultVector) => new(
        Preferences.GetFloat(key + "_x", defaultVector.X),
        Preferences.GetFloat(key + "_y", defaultVector.Y),
        Preferences.GetFloat(key + "_z", defaultVector.Z));

    public static void SetColor(string key, Color value) => Preferences.SetString(key, value.ToHexaCode());

    public static Color GetColor(string key, Color defaultValue) => Preferences.GetString(key).ToColor(defaultValue);

    public static void SetValue<T>(string key, T value) => Preferences.SetString(key, ToJson(value));

    public static T GetValue<T>(string key, T defaultValue) => FromJson(Preferences.GetString(key), defaultValue);

    public static string ToJson<T>(T value) => JsonSerializer.Serialize(value, ByFields);

    /// <summary>A record read from its JSON text; the default for a text that is empty or does not parse.</summary>
    public static T FromJson<T>(string text, T defaultValue)
    {
        try
        {
            // The JSON text null parses without an exception, so the ?? is needed to turn that
            // result into the default as well.
            return text.Length == 0 ? defaultValue : JsonSerializer.Deserialize<T>(text, ByFields) ?? defaultValue;
        }
        catch (JsonException)
        {
            return defaultValue;
        }
    }
}
