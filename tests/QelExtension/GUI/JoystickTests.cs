/*
 * Drives the on-screen joystick with simulated fingers and keys and watches the move input it
 * reports. The constructor builds the stick area, subscribes to the input event and presses finger
 * 0, so each test begins with the stick already held. MoveBy then drags that finger and runs one
 * frame.
 */
using Content;

namespace Tests;

public class JoystickTests : CanvasTest
{
    /// <summary>
    /// This point has to lie inside the stick area, or the press in the constructor would not start
    /// the stick.
    /// </summary>
    private static readonly Vector2 Start = new(200, 150);

    private readonly ControlPositionJoyStick area;
    private Vector2 move;

    public JoystickTests()
    {
        area = Canvas.MoveStick(At.Share(0, 0, 0.5f, 0.5f));
        ControlPositionJoyStick.OnChangeMoveInput += input => move = input;
        Input.PointerDown(0, Start);
        Step();
    }

    /// <summary>
    /// The stick's radius is 80: a drag of 40 gives 0.5, while 160 gives full input and pulls the
    /// background along by 160 - 80 = 80. A drag of 5 is too small to count.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(40, 0.5f, 0)]
    [InlineData(160, 1, 80)]
    public void The_stick_starts_under_the_finger_and_trails_it_beyond_its_radius(float dragged, float input, float trailed)
    {
        MoveBy(0, dragged);

        AssertNear(new(0, input), move);
        AssertNear(Start + new Vector2(0, trailed), area._mJoyStick.Background.ScreenArea.Center);
    }

    [Fact]
    public void Keys_win_at_full_length_and_a_second_finger_changes_nothing()
    {
        MoveBy(-40, 0);
        // Finger 3 goes down and up while finger 0 still holds the stick; neither event may move
        // or release it.
        Input.PointerDown(3, new(400, 100));
        Input.PointerUp(3, new(400, 100));
        Step(2);
        AssertNear(new(-0.5f, 0), move);

        Input.SetKey(Key.W, true);
        Input.SetKey(Key.D, true);
        Step();
        // Up and right together are scaled to length 1, so each axis is 1/√2, and the half-left
        // drag is overridden.
        AssertNear(new Vector2(0.7071f), move);
    }

    [Theory]
    [InlineData("lift")]
    [InlineData("pause")]
    [InlineData("focus")]
    [InlineData("hide")]
    public void Nothing_leaves_the_player_walking(string interruption)
    {
        MoveBy(60, 0);
        switch (interruption)
        {
            case "lift": Input.PointerUp(0, Start); break;
            case "pause": Runtime.SetPaused(true); break;
            case "focus": Runtime.SetFocused(false); break;
            // The area is hidden and shown again, so that the drag that follows reaches an active
            // area and still must not revive the stick.
            default: area.Hidden().SceneObject.SetActive(true); break;
        }
        MoveBy(70, 0);

        Assert.Equal(Vector2.Zero, move);
        Assert.False(area._mJoyStick.Background.SceneObject.IsActive);
    }

    /// <summary>
    /// The offset is measured from Start and not from the finger's last position.
    /// </summary>
    private void MoveBy(float x, float y)
    {
        Input.PointerMove(0, Start + new Vector2(x, y));
        Step();
    }
}
