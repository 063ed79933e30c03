namespace Engine;

/// <summary>Decides where its object, and everything below it, can be hit.</summary>
public interface IHitFilter
{
    bool AcceptsHit(Vector2 screenPoint);
}
