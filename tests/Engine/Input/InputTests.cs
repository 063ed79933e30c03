/*
 * Feeds raw key and pointer events in between frames and checks what game code sees from frame to
 * frame. Observers hang on Stepped, since a press or touch phase shows only for a frame.
 */
namespace Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void Two_taps_within_one_frame_are_both_seen()
    {
        var presses = 0;
        Stepped += () => presses += Keyboard.WasPressed(Key.Space) ? 1 : 0;
        for (var i = 0; i < 4; i++)
            Input.SetKey(Key.Space, isDown: i % 2 == 0);
        // Down, up, down, up arrive at once; several steps leave room for them to be spread over
        // frames.
        Step(5);

        Assert.Equal((2, false), (presses, Keyboard.IsHeld(Key.Space)));
    }

    [Fact]
    public void A_flick_within_one_frame_begins_moves_and_ends_in_turn()
    {
        List<Touch> seen = [];
        Stepped += () => seen.AddRange(Touches.All);
        Input.PointerDown(7, new(10, 10));
        Input.PointerMove(7, new(20, 10));
        Input.PointerMove(7, new(40, 10));
        Input.PointerUp(7, new(40, 10));
        Step(5);

        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended], seen.Select(touch => touch.Phase));
        // Both moves merge into one touch, so its delta runs from 10 to 40, not just the last 20.
        Assert.Equal(new Vector2(30, 0), seen[1].Delta);
    }

    [Fact]
    public void Losing_focus_lets_go_of_keys_and_fingers()
    {
        Input.SetKey(Key.W, true);
        Input.PointerDown(0, Vector2.One);
        Step();
        Runtime.SetFocused(false);
        Step();

        Assert.Equal((0, TouchPhase.Canceled), (Keyboard.Axis("Vertical"), Touches.All[0].Phase));
    }
}
