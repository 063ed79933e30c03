namespace Harness;

/// <summary>The autopilot's hands on keyboard and mouse: its only way to act. A key stays down for as long as each frame asks for it.</summary>
public sealed class Hands(InputFeed input)
{
    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.E, Key.C];

    private readonly HashSet<Key> wanted = [];
    private readonly HashSet<Key> down = [];
    private Vector2 owed;
    private Vector2? dragAt;
    private float drag;

    public void Hold(Key key) => wanted.Add(key);

    /// <summary>Presses a key that is up; asked for in every frame, it is pressed in every second one.</summary>
    public void Tap(Key key)
    {
        if (!down.Contains(key))
            Hold(key);
    }

    /// <summary>
    /// Moves along a direction on the screen, at a share of full speed given by its length. Keys know only eight directions and
    /// one speed, so what one frame gets wrong is made up for in the next.
    /// </summary>
    public void Steer(Vector2 direction)
    {
        owed = (owed + direction).ClampLength(1.3f);
        if (owed.Length() < 0.5f)
            return;

        var keys = Vector2.Round(owed.Normalized * 1.3f);
        if (keys.X != 0)
            Hold(keys.X > 0 ? Key.D : Key.A);
        if (keys.Y != 0)
            Hold(keys.Y > 0 ? Key.W : Key.S);
        owed -= keys.Normalized;
    }

    /// <summary>Drags the view sideways by so many pixels in this frame.</summary>
    public void Look(float pixels) => drag = pixels;

    public void Click(Vector2 point)
    {
        input.PointerDown(Touch.LeftMouseButton, point);
        input.PointerUp(Touch.LeftMouseButton, point);
    }

    /// <summary>Sends this frame's events and lets go of whatever was not asked for.</summary>
    public void Send()
    {
        foreach (var key in Keys)
        {
            if (wanted.Contains(key) ? down.Add(key) : down.Remove(key))
                input.SetKey(key, wanted.Contains(key));
        }
        wanted.Clear();
        SendDrag();
    }

    private void SendDrag()
    {
        // Up in the sky, where a click uses nothing.
        var start = Screen.Size * new Vector2(0.5f, 0.7f);
        if (dragAt is not { } at)
        {
            if (drag != 0)
                input.PointerDown(Touch.RightMouseButton, (dragAt = start).Value);
        }
        else if (drag == 0 || MathF.Abs(at.X - start.X) > Screen.Width * 0.4f)
        {
            input.PointerUp(Touch.RightMouseButton, at);
            dragAt = null;
        }
        else
        {
            input.PointerMove(Touch.RightMouseButton, (dragAt = at with { X = at.X + drag }).Value);
        }
        drag = 0;
    }
}
