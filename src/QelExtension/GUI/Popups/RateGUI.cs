// SHELL
namespace QelExtension;

public sealed class RateGUI : BaseGUI
{
    public static event Action<int>? OnRate { add { } remove { } }
}
