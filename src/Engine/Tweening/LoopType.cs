namespace Engine;

/// <summary>Whether a repeating tween jumps back to its start or travels back to it.</summary>
public enum LoopType { Restart, Yoyo }
