using Content;
using Game;

namespace Harness;

/// <summary>Plays the game by its rooms' routes. It sees the game's state, but acts only through keys and the pointer.</summary>
public sealed class Autopilot(GameSession game)
{
    private const float SecondsBetweenClicks = 0.4f;

    private readonly Hands hands = new(game.Input);
    private RouteFollower? follower;
    private CheckPointZid? checkPoint;
    private bool wasAlive = true;
    private float nextClick;

    /// <summary>Hears of every death and every loss of the way, with the place.</summary>
    public event Action<string>? Mishap;

    /// <summary>The room being played; null before the first.</summary>
    public Room? Room { get; private set; }

    public int Deaths { get; private set; }

    public bool HasFinishedRoute => follower?.IsFinished == true;

    /// <summary>Decides what to do, then lets one frame pass.</summary>
    public void Step()
    {
        NoteDeath();
        if (game.IsInPlay)
            Follow();

        // The developer keys can set the game running under a popup.
        if (!game.IsInPlay || GameSession.Shown<BasePopupGUI>() is not null)
            ClickThrough();
        hands.Send();
        game.Step();
    }

    /// <summary>Takes the hands off the keys, so that someone else can play.</summary>
    public void LetGo() => hands.Send();

    /// <summary>Plays until the condition holds; false if it does not within the seconds of real time.</summary>
    public bool PlayUntil(Func<bool> condition, float seconds)
    {
        for (var frames = seconds * game.FramesPerSecond; frames > 0 && !condition(); frames--)
            Step();
        if (!condition())
            Report($"out of time at {follower?.Doing}");
        return condition();
    }

    /// <summary>Plays until the next room is reached, or in the game's last room until its route ends.</summary>
    public bool FinishRoom(float seconds = 400)
    {
        if (!PlayUntil(() => game.IsInPlay && game.CurrentRoom == checkPoint, seconds: 30))
            return false;

        var start = checkPoint!.Data;
        var isLast = DataManagerZid.Ins.Worlds.AllRooms()[^1] == start;
        return PlayUntil(() => isLast ? HasFinishedRoute : Room!.Data != start, seconds);
    }

    private void NoteDeath()
    {
        if (wasAlive && !game.Player.IsAlive)
        {
            Deaths++;
            Report($"died at {follower?.Doing}");
            follower = null;
        }
        wasAlive = game.Player.IsAlive;
    }

    private void Follow()
    {
        if (game.CurrentRoom != checkPoint)
            (checkPoint, Room, follower) = (game.CurrentRoom, game.CurrentRoom.SceneObject.GetInParents<Room>(), null);
        (follower ??= new RouteFollower(Room!, hands, Report)).Update();
    }

    private void ClickThrough()
    {
        if (Time.RealNow < nextClick)
            return;

        nextClick = Time.RealNow + SecondsBetweenClicks;
        if (WayOut.Find() is { } button)
            hands.Click(button.Rect.ScreenArea.Center);
    }

    private void Report(string what) =>
        Mishap?.Invoke(Room is null ? what : $"{Room.Data.Name}: {what}, standing at {Room.Transform.ToLocal(Legs.Feet):0.#}");
}
