/*
 * Update walks the frame's touches and hands each to Press, Move or Release. Press finds what lies
 * under the finger and stores a Grip, which later events look up by finger, so a widget keeps its
 * finger even when that slides off it. Move may take the press away in favour of a drag, and
 * Release removes the grip. HitAt and Find do the searching, and Send delivers every notice.
 */
namespace Engine;

/// <summary>Turns the frame's touches into presses, drags and clicks on the widgets under them.</summary>
internal sealed class PointerRouter(List<Canvas> canvases)
{
    // The share of the screen's height that a finger may slip on a button before the list under it starts to scroll.
    private const float DragThreshold = 0.015f;

    private readonly List<Grip> grips = [];
    /// <summary>
    /// Starts at -1 so that a question asked in frame 0 still searches.
    /// </summary>
    private int hoverFrame = -1;

    private enum Notice { Down, Up, Click, Drag, DragEnd }

    /// <summary>The handler that the mouse rests on. It is only looked for when someone asks, and once a frame.</summary>
    public IPressHandler? Hovered
    {
        get
        {
            // The answer stands for the whole frame, even if widgets move or vanish after it was
            // found.
            if (hoverFrame != Time.Frame)
                (field, hoverFrame) = (Find<IPressHandler>(HitAt(Touches.Pointer)), Time.Frame);
            return field;
        }
    }

    /// <summary>The nearest live handler on an object or above it.</summary>
    public static T? Find<T>(SceneObject? from) where T : class, IPointerHandler
    {
        if (from is null)
            return null;

        foreach (var component in from.Components)
        {
            if (component.IsLive && component is T handler)
                return handler;
        }
        // Climbing to the parent lets a press on a label reach its button, and a drag on that
        // button reach the list around it.
        return Find<T>(from.Transform.Parent?.SceneObject);
    }

    public SceneObject? HitAt(Vector2 point)
    {
        // Later canvases count as being in front, so they are asked first.
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitWithin(canvases[i].SceneObject, point) is { } hit)
                return hit;
        }
        return null;
    }

    public void Update()
    {
        foreach (var touch in Touches.All)
        {
            var pointer = new PointerEvent(touch.FingerId, touch.Position, touch.Delta);
            // Only a touch whose phase is Ended may click; one that is over in any other phase
            // just lifts.
            if (touch.Phase == TouchPhase.Began)
                Press(pointer);
            else if (touch.Phase == TouchPhase.Moved)
                Move(pointer);
            else if (touch.IsOver)
                Release(pointer, touch.Phase == TouchPhase.Ended);
        }

        if (Touches.Wheel != 0)
            Find<IWheelHandler>(HitAt(Touches.Pointer))?.OnWheel(Touches.Wheel);
    }

    private static SceneObject? HitWithin(SceneObject node, Vector2 point)
    {
        if (!node.IsActive)
            return null;

        var isSolid = false;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].IsLive)
                continue;
            // Returning here shuts out the children too, not just this object.
            if (components[i] is CanvasGroup { BlocksPointer: false }
                || (components[i] is IHitFilter filter && !filter.AcceptsHit(point)))
                return null;
            isSolid |= components[i] is IPointerHandler or Graphic { BlocksPointer: true };
        }

        var children = node.Transform.Children;
        // Children come before their parent, and the last child first, so the frontmost object
        // wins. A child can be hit outside its parent's rectangle unless a filter refuses.
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (HitWithin(children[i].SceneObject, point) is { } hit)
                return hit;
        }
        // Testing isSolid first avoids reading Rect, which would make one on an object that has
        // none.
        return isSolid && node.Transform.Rect.Contains(point) ? node : null;
    }

    private static void Send(IPointerHandler? handler, Notice notice, PointerEvent pointer)
    {
        // Also stops null, and a handler that died or was disabled while its finger was down.
        if (handler is not Component { IsLive: true })
            return;

        // A handler that throws is logged, and the remaining touches and notices still go out.
        try
        {
            switch (notice)
            {
                case Notice.Down: ((IPressHandler)handler).OnPointerDown(pointer); break;
                case Notice.Up: ((IPressHandler)handler).OnPointerUp(pointer); break;
                // A press handler need not hear clicks, so this cast may give null.
                case Notice.Click: (handler as IClickHandler)?.OnPointerClick(pointer); break;
                case Notice.Drag: ((IDragHandler)handler).OnDrag(pointer); break;
                case Notice.DragEnd: ((IDragHandler)handler).OnDragEnd(pointer); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, handler);
        }
    }

    private void Press(PointerEvent pointer)
    {
        var hit = HitAt(pointer.Position);
        var (pressed, dragged) = (Find<IPressHandler>(hit), Find<IDragHandler>(hit));
        // A second finger on a held widget gets no grip, so its later moves and its release do
        // nothing.
        foreach (var grip in grips)
        {
            if ((pressed is not null && grip.Pressed == pressed) || (dragged is not null && grip.Dragged == dragged))
                return;
        }

        grips.Add(new(pointer.FingerId, pointer.Position, pressed, dragged));
        Send(pressed, Notice.Down, pointer);
    }

    private void Move(PointerEvent pointer)
    {
        if (IndexOf(pointer.FingerId) is not (>= 0 and var index) || grips[index] is not { Dragged: not null } grip)
            return;

        // A component that handles both press and drag, or a drag with no press, skips the
        // threshold and moves at once.
        if (grip.Pressed is not null && grip.Pressed != grip.Dragged)
        {
            // On a screen 1080 pixels high the finger must get 16.2 pixels from its start.
            if (Vector2.Distance(grip.Start, pointer.Position) < DragThreshold * Screen.Height)
                return;
            // Clearing Pressed means the button hears Up once, here, and gets no click at release.
            // The drag itself starts in this same call.
            grips[index] = grip with { Pressed = null };
            Send(grip.Pressed, Notice.Up, pointer);
        }
        Send(grip.Dragged, Notice.Drag, pointer);
    }

    private void Release(PointerEvent pointer, bool mayClick)
    {
        if (IndexOf(pointer.FingerId) is not (>= 0 and var index))
            return;

        var grip = grips[index];
        grips.RemoveAt(index);
        // Decided before Up is sent, because a handler may change what lies under the finger. When
        // both sides are null this is true, but Send then drops the click.
        var isClick = mayClick && Find<IPressHandler>(HitAt(pointer.Position)) == grip.Pressed;
        Send(grip.Pressed, Notice.Up, pointer);
        // Goes out even if the finger never moved enough to drag.
        Send(grip.Dragged, Notice.DragEnd, pointer);
        if (isClick)
            Send(grip.Pressed, Notice.Click, pointer);
    }

    private int IndexOf(int fingerId)
    {
        var index = grips.Count - 1;
        while (index >= 0 && grips[index].FingerId != fingerId)
            index--;
        return index;
    }

    /// <summary>A finger that is down, and the widgets that it holds.</summary>
    private readonly record struct Grip(int FingerId, Vector2 Start, IPressHandler? Pressed, IDragHandler? Dragged);
}
