/*
 * Checks how key bindings turn into one input: the test sets keys, steps a frame and reads what a
 * probe component saw during that frame.
 */
namespace Tests;

public sealed class InputManagerTests : EngineTest
{
    [Fact]
    public void Bindings_of_one_input_merge_and_a_combination_counts_only_while_held()
    {
        Spawn(new InputManagerZid { keyBinds = [new(InputKeyBind.Jump, Key.Space), new(InputKeyBind.Jump, Key.J, Key.LeftShift)] });
        var reader = Spawn(new Reader());
        (bool Down, bool Held) After(Key key, bool isHeld)
        {
            Input.SetKey(key, isHeld);
            Step();
            return reader.Seen;
        }

        Assert.Equal((true, true), After(Key.Space, true));
        Assert.Equal((false, true), After(Key.J, true));
        Assert.Equal((false, false), After(Key.Space, false));
        // Shift completes the combination but reports no new press. When J completes it, as in the
        // last line, the press is reported.
        Assert.Equal((false, true), After(Key.LeftShift, true));
        Assert.Equal((false, false), After(Key.J, false));
        Assert.Equal((true, true), After(Key.J, true));
    }

    private sealed class Reader : Component
    {
        public (bool, bool) Seen { get; private set; }

        /// <summary>
        /// Runs at the player's place in the update order, so it sees the input as the player
        /// would.
        /// </summary>
        protected internal override int UpdateOrder => PlayerZid.Order;

        protected override void OnUpdate() =>
            Seen = (InputManagerZid.Ins.GetInputData(InputKeyBind.Jump).IsPressDown, InputManagerZid.Ins.IsPressing(InputKeyBind.Jump));
    }
}
