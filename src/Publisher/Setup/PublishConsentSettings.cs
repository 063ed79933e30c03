namespace API;

/// <summary>The addresses that an ad service's consent flow shows.</summary>
public sealed class PublishConsentSettings
{
    public string PrivacyPolicyUrl = "";
    public string TermOfServiceUrl = "";
}
