using Content;
using Game;

namespace Harness;

/// <summary>One launch of the real game with no display. To launch again, dispose of it and make another on the same folder.</summary>
public class GameSession : HeadlessRun
{
    /// <param name="dataFolder">Where the player's files are; null keeps nothing.</param>
    /// <param name="worlds">By default the game's own.</param>
    /// <param name="services">By default the local ones.</param>
    public GameSession(string? dataFolder = null, IReadOnlyList<WorldPlan>? worlds = null, OutsideServices? services = null, int seed = 1)
        : base(GameCatalog.Create(worlds, services), new HeadlessHost { DataFolder = dataFolder }, seed) => Runtime.Launch();

    public PlayerZid Player => GameplayManagerZid.Ins.Player;

    /// <summary>The furthest room reached in the loaded world.</summary>
    public CheckPointZid CurrentRoom => GameplayManagerZid.Ins.RoomManager.GetCurrentRoom();

    /// <summary>The player is alive and in control, and no load, popup or ad holds the game.</summary>
    public bool IsInPlay => AppManagerZid.Ins.IsInitialized && !WorldLoaderZid.Ins.IsLoading
        && Player is { IsAlive: true, IsActivated: true } && Time.Scale > 0 && !Application.IsSuspended;

    /// <summary>The screen of a class if it is showing. Unlike the screen controller, this never creates one.</summary>
    public static T? Shown<T>() where T : BaseGUI => GUIController.Ins.SceneObject.GetInChildren<T>();

    /// <summary>Before the first frame, makes the save that of a player who has got as far as a room.</summary>
    public void SaveReached(WorldPlan world, RoomPlan room)
    {
        new WorldDataZid { ID = world.ID }.IsUnlocked = true;
        foreach (var reached in world.Rooms.TakeWhile(earlier => earlier != room).Append(room))
            new RoomDataZid { ID = world.IdOf(reached) }.IsUnlocked = true;
    }

    public void RunUntilInPlay(float seconds = 15) => Await(() => IsInPlay, "the game to be in play", seconds);

    public T AwaitScreen<T>(float seconds = 10) where T : BaseGUI
    {
        Await(() => Shown<T>() is not null, typeof(T).Name, seconds);
        return Shown<T>()!;
    }

    /// <summary>Clicks a button with real pointer events, as soon as it is usable, at rest and not covered.</summary>
    public void Click(Button button, float seconds = 5)
    {
        var (center, frame) = (new Vector2(float.NaN), Time.Frame);
        Await(IsClickable, $"{button} to be clickable", seconds);
        Click(center);

        bool IsClickable()
        {
            var isAtRest = Time.Frame > frame && Vector2.Distance(center, button.Rect.ScreenArea.Center) < 2;
            center = button.Rect.ScreenArea.Center;
            return isAtRest && Pointers.CanClick(button);
        }
    }

    /// <summary>Steps until the condition holds, and throws if it does not within the seconds of real time.</summary>
    public void Await(Func<bool> condition, string what, float seconds = 10)
    {
        if (PassUntil(condition, seconds))
            return;

        var errors = string.Join('\n', Lines.Where(line => line.Level >= LogLevel.Error).Take(3));
        throw new TimeoutException($"Waited {seconds} s for {what}.\n{errors}");
    }
}
