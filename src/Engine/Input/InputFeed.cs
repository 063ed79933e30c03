namespace Engine;

/// <summary>Where a host puts its input events. They take effect at the start of the next frame.</summary>
public sealed class InputFeed
{
    private float wheelTurned;

    internal KeyStates Keys { get; } = new();

    internal FingerStates Fingers { get; } = new();

    internal float Wheel { get; private set; }

    public void SetKey(Key key, bool isDown) => Keys.Report(key, isDown);

    public void PointerDown(int fingerId, Vector2 position) => Fingers.Report(fingerId, TouchPhase.Began, position);

    /// <summary>Moves a finger; for one that is not down, only the pointer.</summary>
    public void PointerMove(int fingerId, Vector2 position) => Fingers.Report(fingerId, TouchPhase.Moved, position);

    public void PointerUp(int fingerId, Vector2 position) => Fingers.Report(fingerId, TouchPhase.Ended, position);

    public void TurnWheel(float notches) => wheelTurned += notches;

    internal void ReleaseAll()
    {
        Keys.ReleaseAll();
        Fingers.CancelAll();
    }

    internal void BeginFrame()
    {
        Keys.BeginFrame();
        Fingers.BeginFrame();
        (Wheel, wheelTurned) = (wheelTurned, 0);
    }
}
