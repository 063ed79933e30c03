namespace QelExtension;

/// <summary>The labels under which an editor groups a record's fields.</summary>
public static class BaseDataConst
{
    public const string NameGroup = "Infors/Name";
    public const string IDGroup = "Infors/ID";
    public const string DescriptionGroup = "Infors/Description";
    public const string InforsGroup = "Infors";
}
