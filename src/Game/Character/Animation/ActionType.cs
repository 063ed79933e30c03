namespace Game;

/// <summary>A timed action of a character.</summary>
public enum ActionType { Attack, Click, Open, Item, Spin }
