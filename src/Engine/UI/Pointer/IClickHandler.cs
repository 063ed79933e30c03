namespace Engine;

/// <summary>Hears a press that also ends on it.</summary>
public interface IClickHandler : IPressHandler
{
    void OnPointerClick(PointerEvent pointer);
}
