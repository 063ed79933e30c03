namespace Engine;

/// <summary>Hears the mouse wheel turn over it.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}
