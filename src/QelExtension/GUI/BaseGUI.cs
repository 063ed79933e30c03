// SHELL
namespace QelExtension;

public abstract class BaseGUI : Component
{
    /// <summary>
    /// Holds a single callback: a later OnClose replaces the earlier one, and null clears it.
    /// </summary>
    public Action? CloseCallback;
    public void OnClose(Action? callback) => CloseCallback = callback;
    public virtual void Open() { }
    public virtual void Close() { }
}
