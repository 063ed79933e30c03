// SHELL
namespace QelExtension;

public static partial class GameExtensions
{
    /// <summary>
    /// Runs the callback at once, if there is one, without any popup.
    /// </summary>
    public static void RateApp(Action? finish) => finish?.Invoke();
}
