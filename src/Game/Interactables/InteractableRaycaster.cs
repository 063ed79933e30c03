namespace Game;

/// <summary>Uses the interactable under a click or a tap, when it is released.</summary>
public sealed class InteractableRaycaster : Component
{
    internal Camera _camera = null!;
    internal float rayDistance;
    internal int selectableLayer;

    protected override void OnUpdate()
    {
        if (Touches.Find(Touch.LeftMouseButton) is { Phase: TouchPhase.Ended } click)
        {
            Cast(click.Position);
            return;
        }

        foreach (var touch in Touches.All)
        {
            if (touch is { Phase: TouchPhase.Ended, FingerId: >= Touch.FirstFinger })
                Cast(touch.Position);
        }
    }

    private void Cast(Vector2 screenPoint)
    {
        // Zones are unseen, so they must not stand in the way of a tap.
        if (!Physics.CastRay(_camera.ScreenRay(screenPoint), rayDistance, out var hit, selectableLayer, Triggers.Ignore)
            || hit.Collider.Get<InteractableObjectZid>() is not { interactable: true } target)
            return;

        Vibrator.SoftVibrate();
        target.BeInteract(GameplayManagerZid.Ins.Player);
    }
}
