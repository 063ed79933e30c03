/*
 * Drives a character's animator through a real model and checks which clip ends up playing. The
 * constructor builds the audio objects and copies the first skin's prefab, so each test works on
 * an animator of its own. The tests make requests, advance time with Step or Pass, then compare
 * the clip's name, the busy flags, or the callbacks that Note wrote into the shared list. That
 * advance matters: requests made within one frame compete, and the clip shows the outcome only
 * afterwards.
 */
using Content;

namespace Tests;

public sealed class CharacterAnimatorTests : EngineTest
{
    private readonly CharacterAnimatorZid character;
    private readonly List<string> heard = [];

    public CharacterAnimatorTests()
    {
        AudioSetup.Build(new SceneObject("Audio").Transform);
        character = Template.Copy(Skins.All()[0].ModelPrefab).Animator;
    }

    private string Playing => character.animator.Clip.Name;

    [Fact]
    public void An_action_shuts_out_other_moves_and_then_shows_the_state_asked_for_meanwhile()
    {
        character.Action(ActionType.Attack, Note("start"), Note("strike"), Note("finish"));
        // Refused, because the attack is still running. Its callbacks would write "second" into
        // the same list, so the exact comparison at the end also proves the refusal.
        character.Action(ActionType.Spin, Note("second"), Note("second"), Note("second"));
        Step(3);
        // Three frames in, the action already blocks others although its animation has not begun,
        // which is why there are two flags.
        Assert.Equal((true, false), (character.IsDoingAction, character.IsInActionAnimation));

        // Of these three requests, only the state is kept for later: "glide" appears once the
        // attack finishes, while the jump and landing are dropped.
        character.ChangeState(AnimationState.Gliding);
        character.Jump();
        character.Landing(LandingType.Hard);
        Pass(0.4f);
        Assert.Equal(("attack", true), (Playing, character.IsInActionAnimation));

        Pass(0.3f);
        Assert.Equal(["start", "strike", "finish"], heard);
        Assert.Equal(("glide", false), (Playing, character.IsDoingAction));
    }

    [Fact]
    public void A_cancelled_action_never_strikes_and_the_unchanged_state_is_sent_again()
    {
        character.Action(ActionType.Item, callback: Note("strike"), finish: Note("finish"));
        Pass(0.2f);
        character.CancelAction();
        character.ChangeState(AnimationState.Locomotion);
        Step();
        Assert.Equal("idle", Playing);
        // Waits well past the action's length, so a timer that survived the cancel would have
        // called back by now.
        Pass(2);
        Assert.Empty(heard);
    }

    [Fact]
    public void An_action_with_no_time_leaves_the_animator_free_and_releases_its_caller()
    {
        character.actionTime.RemoveAt((int)ActionType.Spin);
        character.Action(ActionType.Spin, finish: Note("finish"));
        character.Action(ActionType.Attack, callback: Note("strike"));
        Pass(1);
        // Spin finishes without its callback being needed, and Attack could strike only if Spin
        // left the animator free.
        Assert.Equal(["finish", "strike"], heard);
    }

    [Fact]
    public void The_last_trigger_of_a_frame_wins_and_a_carried_launcher_stops_jumps_and_landings()
    {
        character.Landing(LandingType.Hard);
        character.Jump();
        Step(2);
        Assert.Equal("jump", Playing);
        Pass(0.5f);
        Assert.Equal("fall", Playing);

        character.ChangeCarryType(CarryType.Rocket);
        character.Landing(LandingType.Normal);
        Step();
        Assert.Equal(("fall", AnimationState.Falling), (Playing, character.CurrentState));
    }

    [Fact]
    public void Every_state_has_a_clip_of_its_own_and_death_shows_on_any_vehicle()
    {
        // The selection is lazy, so each state is switched to, given a frame and read before the
        // next one is tried.
        Assert.Distinct(Enum.GetValues<AnimationState>().Select(state =>
        {
            character.SwitchState(state);
            Step();
            return Playing;
        }));

        character.ChangeVehicle(VehicleType.Jetpack);
        character.SwitchState(AnimationState.Dead);
        Pass(2);
        Assert.Equal("dead", Playing);
    }

    [Fact]
    public void A_preview_breaks_into_its_run_while_the_game_is_paused()
    {
        Time.Scale = 0;
        character.SetUnscale(true);
        character.SetMoveSpeed(0, 1);
        Pass(1);
        var hand = character.Get<CharacterModelZid>()!.HandSlot;
        var start = hand.Position;
        Assert.True(PassUntil(() => Vector3.Distance(start, hand.Position) > 0.2f, 1));
    }

    private Action Note(string what) => () => heard.Add(what);
}
