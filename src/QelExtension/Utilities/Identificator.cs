namespace QelExtension;

/// <summary>A scene object's lasting identity, for keys in the preference store.</summary>
public sealed class Identificator : Component
{
    public string UniqueID { get; set; } = "";

    public void ResetID() => UniqueID = Guid.NewGuid().ToString("N");
}
