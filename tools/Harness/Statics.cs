/*
 * Records the static fields of the game's assemblies by reflection as a list of restoring actions,
 * which Reset replays. ResetOf builds one action for each field worth restoring. References are
 * put back, not copies, so a collection that began empty is also emptied.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Harness;

/// <summary>Puts the game's static managers and events back as a new process has them.</summary>
internal static class Statics
{
    private static readonly string[] Assemblies = ["QelExtension", "Publisher", "HoskBot", "Game"];

    // Taken before the first run, while every field still has its first value.
    private static readonly Action[] Resets =
    [
        .. Assemblies.SelectMany(name => Assembly.Load(name).GetTypes())
            .SelectMany(WithBases)
            .Distinct()
            .Where(type => Assemblies.Contains(type.Assembly.GetName().Name) && !type.ContainsGenericParameters && !IsGenerated(type))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsLiteral)
            .Select(ResetOf)
            .OfType<Action>(),
    ];

    public static void Reset()
    {
        foreach (var reset in Resets)
            reset();
    }

    /// <summary>
    /// GetTypes lists a generic base only in its open form, so closed ones, each with statics of
    /// its own, are reached through the types that derive from them.
    /// </summary>
    private static IEnumerable<Type> WithBases(Type type) => type.BaseType is { } parent ? WithBases(parent).Append(type) : [type];

    private static bool IsGenerated(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<');

    private static Action? ResetOf(FieldInfo field)
    {
        var first = field.GetValue(null);
        Action? restore = field.IsInitOnly ? null : () => field.SetValue(null, first);
        // Applies to read-only fields too, whose collection can fill though the reference stays.
        // Clear acts on the first instance, even if the field has since held another.
        if (first is IEnumerable items && !items.GetEnumerator().MoveNext() && first.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear)
            restore += () => clear.Invoke(first, null);
        return restore;
    }
}
