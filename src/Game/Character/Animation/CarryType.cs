namespace Game;

/// <summary>How a held item is carried.</summary>
public enum CarryType { Normal, Rocket }
