namespace Engine;

/// <summary>A finger or a held mouse button in this frame. Positions are pixels from the lower left corner.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public const int LeftMouseButton = 0;
    public const int RightMouseButton = 1;

    /// <summary>Real fingers are numbered from here.</summary>
    public const int FirstFinger = 2;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }
