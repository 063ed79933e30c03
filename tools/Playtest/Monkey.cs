/*
 * Drives a running game with random input, window changes and service answers. Misbehave
 * alternates a random Act with a few frames until its time is up, then LetGo releases the input.
 * Serve is separate and meant to run after each frame. All choices draw from the one Random, so
 * adding or removing a draw anywhere shifts every later choice for a given seed.
 */
namespace Playtest;

/// <summary>Does everything that a player, a cat on the keyboard or a bad network might do, in no sensible order.</summary>
internal sealed class Monkey(GameSession game, Random whim, ScriptedAds? ads, ScriptedRemoteConfig remote)
{
    /// <summary>
    /// Repeats are weights: W is picked three times in ten, Space twice.
    /// </summary>
    private static readonly Key[] CommonKeys = [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Space, Key.E, Key.LeftShift];
    private static readonly Key[] AnyKeys = Enum.GetValues<Key>();
    private static readonly Key[][] DeveloperChords = [.. from held in new[] { Key.C, Key.F, Key.V, Key.P, Key.U }
                                                          from digit in new[] { Key.Digit1, Key.Digit2, Key.Digit3 }
                                                          select new[] { held, digit }];
    private static readonly Vector2[] ScreenSizes = [new(1280, 720), new(1024, 768), new(2560, 1080), new(640, 360), new(3840, 2160)];

    /// <summary>
    /// Each read draws a new point, so a drag that names it twice gets two different ends.
    /// </summary>
    private Vector2 AnyPoint => game.Host.ScreenSize * new Vector2(whim.NextSingle(), whim.NextSingle());

    /// <summary>Called after every frame: the services get round to their answers.</summary>
    public void Serve()
    {
        ads?.Improvise(whim);
        // Only ever ends a stall, with a chance of 1 in 600 a call. The draw is made even when
        // nothing is stalled, because &= does not short-circuit.
        remote.IsStalled &= whim.Next(600) > 0;
    }

    public void Misbehave(float realSeconds)
    {
        for (var end = Time.RealNow + realSeconds; Time.RealNow < end;)
        {
            Act();
            game.Step(whim.Next(1, 12));
        }
        LetGo();
    }

    private T Any<T>(IReadOnlyList<T> choices) => choices[whim.Next(choices.Count)];

    private void Act()
    {
        // The bounds are cumulative, so their order matters: below 45 is 45 rolls in 100, below 55
        // the next 10. With no clickable button, rolls 58 to 75 fall through to the click
        // anywhere, which then gets 25 rolls instead of 7.
        switch (whim.Next(100))
        {
            case < 45:
                // Down three times in five, up otherwise, so keys stay held across later actions.
                game.Input.SetKey(Any(CommonKeys), isDown: whim.Next(5) < 3);
                break;
            case < 55:
                game.Tap(Any(AnyKeys));
                break;
            case < 58:
                Chord(Any(DeveloperChords));
                break;
            case < 76 when WayOut.ClickableButtons() is { Count: > 0 } buttons:
                // Impatient players click twice.
                var center = Any(buttons).Rect.ScreenArea.Center;
                // The upper bound is exclusive, giving one or two clicks, both at the point taken
                // before the first.
                for (var clicks = whim.Next(1, 3); clicks > 0; clicks--)
                    game.Click(center);
                break;
            case < 83:
                game.Click(AnyPoint);
                break;
            case < 90:
                game.Drag(AnyPoint, AnyPoint, whim.Next(1, 20));
                break;
            case < 93:
                // No release follows here, so the finger can stay down through later actions.
                game.Input.PointerDown(Touch.FirstFinger, AnyPoint);
                game.Input.PointerMove(Touch.FirstFinger, AnyPoint);
                game.Input.TurnWheel(whim.Next(-3, 4));
                break;
            case < 95:
                game.Input.PointerUp(Touch.FirstFinger, AnyPoint);
                break;
            case < 97:
                GoAway(isMinimized: whim.Next(2) == 0);
                break;
            case < 98:
                game.Host.ScreenSize = Any(ScreenSizes);
                break;
            default:
                game.Frame(whim.NextSingle() * 3);
                break;
        }
    }

    private void Chord(Key[] keys)
    {
        game.Input.SetKey(keys[0], true);
        game.Tap(keys[1]);
        game.Input.SetKey(keys[0], false);
    }

    private void GoAway(bool isMinimized)
    {
        game.Runtime.SetFocused(false);
        if (isMinimized)
        {
            game.Runtime.SetPaused(true);
            // The clock jumps by 0 to 599 minutes while the game is paused, so it finds the new
            // date on resuming.
            game.Host.LocalDate += TimeSpan.FromMinutes(whim.Next(600));
            game.Runtime.SetPaused(false);
        }
        game.Step(whim.Next(5));
        game.Runtime.SetFocused(true);
    }

    private void LetGo()
    {
        game.Input.ReleaseAll();
        // Gives the game frames in which to see the released keys before the chord presses any
        // again.
        game.Step(2);

        // Slow motion is a developer's toy, not a fault, and would only make the run long.
        if (Time.Scale > 0 && !QelEManager.Ins.IsPaused)
            Chord([Key.F, Key.Digit2]);
    }
}
