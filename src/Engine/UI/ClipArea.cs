namespace Engine;

/// <summary>What lies below this object is neither drawn nor hit outside its rectangle.</summary>
public class ClipArea : Widget, IHitFilter
{
    public bool AcceptsHit(Vector2 screenPoint) => Rect.Contains(screenPoint);
}
