namespace Engine;

/// <summary>A component whose rectangle takes the pointer. It also gets what hits a graphic below it that has no handler.</summary>
public interface IPointerHandler;

/// <summary>Hears one finger at a time go down on it, and that finger lift, wherever it is by then.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press that also ends on it.</summary>
public interface IClickHandler : IPressHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears a finger move. A drag that starts on a button below it takes the finger from that button.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Hears the mouse wheel turn over it.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}

/// <summary>Decides where its object, and everything below it, can be hit.</summary>
public interface IHitFilter
{
    bool AcceptsHit(Vector2 screenPoint);
}
