// SHELL
namespace QelExtension;

/// <summary>
/// An empty static class, which can be neither instantiated nor derived from.
/// </summary>
public static class Shell;
