namespace Content;

/// <summary>A stop of a camera tour: the foot of what is looked at, in which direction, from how far and for how long.</summary>
public sealed record View(Spot At, float Yaw = 0, float Pitch = 20, float Distance = 12, float Seconds = 1.2f)
{
    /// <summary>Runs when the camera has arrived, so that the player sees it happen.</summary>
    public Action? OnArrival { get; init; }
}
