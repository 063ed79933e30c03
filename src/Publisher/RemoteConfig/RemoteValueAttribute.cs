namespace API.RemoteConfig;

/// <summary>Marks a member that the publisher may tune; see <see cref="RemoteConfigManager.Bind"/>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RemoteValueAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
