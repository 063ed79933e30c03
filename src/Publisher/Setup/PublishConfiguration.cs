namespace API;

/// <summary>The identifiers and consent links that a store build is set up with.</summary>
public sealed class PublishConfiguration
{
    public string ApplovinSDKKey = "";
    public string AdMobAndroidAppId = "";
    public string AdMobIosAppId = "";
    public PublishConsentSettings SettingsAndroid = new();

    public PublishConsentSettings Settings => SettingsAndroid;
}
