/*
 * Passes each call to the running game's PreferenceStore; reads look only in the table of the
 * requested type, and writes change memory, to be saved later.
 */
namespace Engine;

/// <summary>The player's key-value store. A key holds one value of one type; read as another type it gives the fallback.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store.Values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.Values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Values.Strings.GetValueOrDefault(key, fallback);

    /// <summary>
    /// The table is fetched anew for each call, because DeleteAll swaps in new ones.
    /// </summary>
    public static void SetInt(string key, int value) => Store.Set(Store.Values.Ints, key, value);

    public static void SetFloat(string key, float value) => Store.Set(Store.Values.Floats, key, value);

    /// <summary>
    /// Null becomes an empty string, since a stored null would make the whole file fail to parse on
    /// the next load.
    /// </summary>
    public static void SetString(string key, string? value) => Store.Set(Store.Values.Strings, key, value ?? "");

    public static bool Has(string key) => Store.Values.Has(key);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();
}
