namespace Engine;

/// <summary>Hears one finger at a time go down on it, and that finger lift, wherever it is by then.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
