// SHELL
namespace Engine;

/// <summary>
/// Has no body, so this declaration brings no members.
/// </summary>
public sealed class Sprite;
