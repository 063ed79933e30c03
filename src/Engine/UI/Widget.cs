namespace Engine;

/// <summary>A component that takes up a rectangle of a canvas.</summary>
public abstract class Widget : Component
{
    public RectTransform Rect => Transform.Rect;
}
