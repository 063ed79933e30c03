/*
 * Checks the developer key chords, where the held letter chooses what a digit does; Chord plays
 * one such pair and lets it take effect.
 */
namespace Tests;

public sealed class DeveloperKeyTests : GameTest
{
    [Fact]
    public void A_digit_acts_by_the_letter_that_is_held_with_it()
    {
        Play();
        Game.Pass(1);
        BaseGUI[] displays = [GameSession.Shown<PlayGUIZid>()!, GameSession.Shown<CurrencyGUIZid>()!];

        Chord(Key.U, Key.Digit1);
        Assert.All(displays, screen => Assert.Equal(0, screen.Get<CanvasGroup>()!.Alpha));
        Chord(Key.U, Key.Digit2);
        Assert.All(displays, screen => Assert.Equal(1, screen.Get<CanvasGroup>()!.Alpha));

        Chord(Key.V, Key.Digit1);
        // Digit 1 also belongs to the coin chord, so coins and time scale are checked to be
        // untouched.
        Assert.Equal((true, 0, 1f), (Player.IsFlying, DataManagerZid.Ins.Coin, Time.Scale));
        Chord(Key.V, Key.Digit2);
        Chord(Key.C, Key.Digit1);
        Chord(Key.F, Key.Digit3);
        Assert.Equal((false, 100, 5f), (Player.IsFlying, DataManagerZid.Ins.Coin, Time.Scale));
    }

    private void Chord(Key held, Key pressed)
    {
        // The letter must be down before the digit is tapped.
        Game.Input.SetKey(held, true);
        Game.Tap(pressed);
        Game.Input.SetKey(held, false);
        Game.Step();
    }
}
