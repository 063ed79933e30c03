// SHELL
namespace QelExtension;

/// <summary>
/// Opens no screen: its lookups return null, so callers must handle null.
/// </summary>
public sealed class GUIController : AutoInstantiateSingletonQel<GUIController>
{
    public T? Open<T>() where T : BaseGUI => null;
    public T? Close<T>() where T : BaseGUI => null;
    public T? GetGUI<T>() where T : BaseGUI => null;
}
