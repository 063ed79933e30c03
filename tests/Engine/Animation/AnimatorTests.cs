/*
 * Runs a small animation graph on a model with one joint, and two limb solvers on bare chains of
 * bones. The constructor builds the graph from clips that hold a fixed height, so a blend can be
 * read straight off the joint's position. Tests set parameters and triggers, let frames pass and
 * then check the joint, the current clip or the events that the listener collected. The limb tests
 * build bodies of their own.
 */
namespace Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly Listener listener;
    private readonly Animator animator;
    private readonly Transform joint;

    public AnimatorTests()
    {
        // Lift blends from height 0 to 4, so a value of 0.25 gives height 1.
        var low = new AnimatorState(Holding("low", 0)) { Blend = ("Lift", Holding("lifted", 4)) };
        var high = new AnimatorState(Holding("high", 2)) { Fade = 0.5f };
        // This clip moves no joint; its events sit at the very start, in the middle and at the
        // very end, where a frame step could most easily miss or repeat one.
        var wave = new AnimationClip("wave", 1, (_, _) => { }) { Events = [(0, "Begin"), (0.5f, "Hit"), (1, "End")] };
        // The model below has no child called Absent, so these tests also run the graph with a
        // joint missing.
        var graph = new AnimatorGraph(["Joint", "Absent"], low)
            .On("Change", high, ("State", 1))
            .On("Change", low, ("State", 0))
            .On("Wave", new(wave) { Then = "Change" })
            .Overlay(new("aside", 1, (_, joints) => joints[0].Offset.X = 3), ("Carry", 1));

        var model = new SceneObject("Model");
        joint = model.Child("Joint", Vector3.Forward).Transform;
        listener = model.Add<Listener>();
        animator = model.Add(new Animator(graph));
    }

    [Fact]
    public void A_trigger_waits_for_its_conditions_and_an_interrupted_fade_does_not_jump()
    {
        // State 7 meets neither condition, so the trigger stays pending; setting State to 1 later
        // is enough to fire it.
        animator.SetInt("State", 7);
        animator.SetTrigger("Change");
        Step(3);
        Assert.Equal("low", animator.Clip.Name);

        animator.SetInt("State", 1);
        // Halfway through the 0.5 second fade from height 0 to 2, Y is 1. The Z of 1 is the
        // joint's own rest position, to which the offset is added.
        Pass(0.25f);
        AssertNear(new(0, 1, 1), joint.LocalPosition);

        // Turning back in mid-fade must start from the blended height of 1; starting from either
        // clip's full pose would show near 2 or 0.
        animator.SetInt("State", 0);
        animator.SetTrigger("Change");
        Step();
        Assert.InRange(joint.LocalPosition.Y, 0.9f, 1);
    }

    [Theory]
    [InlineData(60, 1)]
    [InlineData(20, 30)]
    public void Each_event_fires_once_and_the_ended_clip_gives_way_to_the_present_state(int fps, float speed)
    {
        (FramesPerSecond, animator.Speed) = (fps, speed);
        // When the wave ends it raises Change, and State is 1 by then, so high follows. At speed
        // 30 and 20 frames a second, one frame covers 1.5 seconds of clip, more than the whole
        // wave, yet the three events must come in order.
        animator.SetTrigger("Wave");
        animator.SetInt("State", 1);
        Pass(2);
        Assert.Equal(["Begin", "Hit", "End"], listener.Heard);
        Assert.Equal("high", animator.Clip.Name);
    }

    [Fact]
    public void An_overlay_leaves_what_it_does_not_write_to_the_blend_below()
    {
        // The base layer gives Y = 0.25 * 4 = 1, and the overlay writes only X = 3, so Y must
        // survive.
        animator.SetFloat("Lift", 0.25f);
        animator.SetInt("Carry", 1);
        Pass(1);
        AssertNear(new(3, 1, 1), joint.LocalPosition);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void Only_a_real_time_animator_moves_during_a_pause(bool realTime, float height)
    {
        (Time.Scale, animator.UsesRealTime) = (0, realTime);
        animator.SetInt("State", 1);
        animator.SetTrigger("Change");
        // One second outlasts the half-second fade, so the animator on real time stands at exactly
        // 2.
        Pass(1);
        Assert.Equal(height, joint.LocalPosition.Y);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(5, 2)]
    public void A_hand_reaches_as_far_towards_its_goal_as_the_arm_allows(float goal, float reached)
    {
        var body = new SceneObject("Body");
        // Each call builds a separate arm of two bones of length 1, so the reach is 2: a goal at 5
        // is met only as far as 2, while one at 0.5 makes the elbow bend.
        Transform Hand() => body.Child("Arm").Child("Forearm", Vector3.Down).Child("Hand", Vector3.Down).Transform;
        var arm = body.Add(new HandSolver(Hand(), Hand())).RightHand;
        (arm.Position, arm.PositionWeight) = (Vector3.Right * goal, 1);
        Step();
        AssertNear(Vector3.Right * reached, arm.End.Position);
    }

    [Fact]
    public void A_foot_in_a_step_is_lifted_onto_it_with_the_knee_forward()
    {
        var body = new SceneObject("Body");
        // The sole rests at 1 - 0.5 - 0.5 = 0, inside the box, whose top is at 0.2.
        var sole = body.Child("Thigh", Vector3.Up).Child("Shin", Vector3.Down / 2).Child("Sole", Vector3.Down / 2).Transform;
        body.Add(new FootGrounder(sole));
        Spawn(new BoxCollider { Size = new(1, 0.4f, 1) });
        Step(3);
        AssertNear(Vector3.Up * 0.2f, sole.Position);
        // Two bones of 0.5 now span 0.8, which pushes the knee out by the root of 0.25 - 0.16,
        // that is 0.3.
        Assert.True(sole.Parent!.Position.Z > 0.2f);
    }

    private static AnimationClip Holding(string name, float height) =>
        new(name, 1, (_, joints) => joints[0].Offset.Y = height) { Loops = true };

    private sealed class Listener : Component, IClipEventListener
    {
        public List<string> Heard { get; } = [];

        public void PatchEvent(string eventName) => Heard.Add(eventName);
    }
}
