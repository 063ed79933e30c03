namespace Game;

/// <summary>A key that feeds a named input, for as long as its combination keys are held too.</summary>
public sealed record KeyBindConfig(string ID, Key KeyBind, params Key[] CombinationKeys);
