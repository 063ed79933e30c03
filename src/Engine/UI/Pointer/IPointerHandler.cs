namespace Engine;

/// <summary>A component whose rectangle takes the pointer. It also gets what hits a graphic below it that has no handler.</summary>
public interface IPointerHandler;
