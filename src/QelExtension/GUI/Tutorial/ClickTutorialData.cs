namespace QelExtension;

/// <summary>Where the window of one tutorial step lies.</summary>
public sealed record ClickTutorialData(Vector2 AnchoredPosition, Vector2 AnchorMin, Vector2 AnchorMax, Vector2 SizeDelta);
