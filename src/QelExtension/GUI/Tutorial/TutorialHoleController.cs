namespace QelExtension;

/// <summary>Cuts a hole the size of its rectangle into the blockers below it: there, touches go through.</summary>
public sealed class TutorialHoleController : Widget, IHitFilter
{
    /// <summary>Whether the point of the latest hit test lay in a hole.</summary>
    public static bool IsInTutorialZone { get; private set; }

    public bool IsRaycastLocationValid(Vector2 sp)
    {
        IsInTutorialZone = IsLive && Rect.Contains(sp);
        return !IsInTutorialZone;
    }

    bool IHitFilter.AcceptsHit(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint);
}
