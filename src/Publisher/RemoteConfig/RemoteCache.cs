namespace API.RemoteConfig;

/// <summary>The last known remote values, kept in the preference store under one key for each type that they convert to.</summary>
internal static class RemoteCache
{
    private const string TextSuffix = "_remote_string";
    private const string FloatSuffix = "_remote_float";
    private const string IntSuffix = "_remote_int";
    private const string BoolSuffix = "_remote_bool";

    /// <summary>With nothing cached a text is empty, and anything else stays <paramref name="current"/>.</summary>
    public static object? Read(string key, Type type, object? current) => current switch
    {
        _ when type == typeof(string) => Preferences.GetString(key + TextSuffix),
        bool flag when type == typeof(bool) => PlayerPrefsExtension.GetBool(key + BoolSuffix, flag),
        int number when type == typeof(int) => Preferences.GetInt(key + IntSuffix, number),
        float number when type == typeof(float) => Preferences.GetFloat(key + FloatSuffix, number),
        _ => current,
    };

    public static void Write(string key, RemoteValue value)
    {
        Preferences.SetString(key + TextSuffix, value.Text);
        if (value.AsFloat is { } number)
            Preferences.SetFloat(key + FloatSuffix, number);
        if (value.AsInt is { } integer)
            Preferences.SetInt(key + IntSuffix, integer);
        if (value.Boolean is { } flag)
            PlayerPrefsExtension.SetBool(key + BoolSuffix, flag);
    }
}
