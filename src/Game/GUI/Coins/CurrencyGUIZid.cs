namespace Game;

/// <summary>Holds the coin bar, which stays in view above the popups.</summary>
public sealed class CurrencyGUIZid : BaseGUI;
