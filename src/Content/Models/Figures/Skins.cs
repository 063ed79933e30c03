// SHELL
namespace Content;

/// <summary>
/// Builds a new list on every call, holding one owned, unlocked skin.
/// </summary>
public static class Skins
{
    public static List<SkinDataZid> All() => [new() { ID = "default", DefaultOwned = true, DefaultUnlocked = true }];
}
