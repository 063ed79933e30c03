namespace Game;

/// <summary>How heavily a character comes down.</summary>
public enum LandingType { Normal, Hard }
