/*
 * Holds fixed texts and no state; the nested groups repeat their parent's text before the slash,
 * so renaming a parent means editing its children too.
 */
namespace API;

/// <summary>Texts that the publisher's build tooling expects.</summary>
public static class PublisherConst
{
    public const string PUBLISH_INFORS_GROUP = "Publish infors";
    public const string SHEET_LINK_GROUP = "Publish infors/Sheet link";
    public const string OTHERS_GROUP = "Others";
    public const string VERSION_GROUP = "Others/Version";
    public const string GOOGLE_SERVICE_FILE_GROUP = "Others/GOOGLE_SERVICE_FILE_GROUP";

    public static string GoogleServiceFileName => "google-services.json";

    public static string RemoteKeySuffixes => "android";
}
