/*
 * Looks up launch settings by name, as text or as a flag.
 */
namespace Engine;

/// <summary>The publisher's values from settings.json, read at launch.</summary>
public static class Settings
{
    public static string Text(string name, string fallback = "") => Runtime.Current.Settings.GetValueOrDefault(name, fallback);

    public static bool Flag(string name)
    {
        // A missing name reads as "False", which parses, so only other text brings the warning.
        if (!bool.TryParse(Text(name, bool.FalseString), out var flag))
            Log.Warning($"settings.json: \"{name}\" is neither true nor false, so false is used.");
        return flag;
    }
}
