namespace API;

/// <summary>Marks the publisher's object in the start-up scene.</summary>
public sealed class WeskPublisher : Singleton<WeskPublisher>
{
    public const string SET_INFOR_MENU = "Publisher/SetUpInfors";
    public const string CREATE_PUBLISHER_MENU = "Publisher/Create Publisher";
}
