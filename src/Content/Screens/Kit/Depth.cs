namespace Content;

/// <summary>The order of the screens, bottom first. Among equals, the one opened last lies on top.</summary>
public enum Depth { Play, Popup, Coins, Curtain, Loading, Notice, Banner, Ad }
