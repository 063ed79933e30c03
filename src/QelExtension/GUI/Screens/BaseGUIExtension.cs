/*
 * Searches the assemblies loaded at the time of the call, and returns class names without their
 * namespace.
 */
namespace QelExtension;

/// <summary>Lists the screen classes, for tools.</summary>
public static class BaseGUIExtension
{
    public static List<string> AllImplements() =>
    [
        .. AppDomain.CurrentDomain.GetAssemblies()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(BaseGUI)))
            .Select(type => type.Name),
    ];
}
