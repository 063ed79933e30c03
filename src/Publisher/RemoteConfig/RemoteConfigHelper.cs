namespace API.RemoteConfig;

/// <summary>The live values by key. One that is missing or does not convert reads as its type's empty value.</summary>
public static class RemoteConfigHelper
{
    public static bool GetBool(string key) => Get(key).Boolean ?? false;

    public static int GetInt(string key) => Get(key).AsInt ?? 0;

    public static float GetFloat(string key) => Get(key).AsFloat ?? 0;

    public static string GetString(string key) => Get(key).Text;

    internal static RemoteValue Get(string key) => RemoteConfigManager.Ins.service.Values.GetValueOrDefault(key, new RemoteValue(""));

    extension(RemoteValue value)
    {
        internal int? AsInt => (int?)value.Integer;

        internal float? AsFloat => (float?)value.Number is { } number && float.IsFinite(number) ? number : null;
    }
}
