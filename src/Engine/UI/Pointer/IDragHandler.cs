namespace Engine;

/// <summary>Hears a finger move. A drag that starts on a button below it takes the finger from that button.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
