/*
 * Builds the animator graph for a character out of its own idle, run and attack and the clips that
 * are common to all. The ChangeState trigger picks a lasting state from the parameters, whereas
 * Jump, Climb, Landing and Action play a passing clip and then raise ChangeState to return. Rules
 * with conditions stand before the one without, which serves as the fallback.
 */
namespace Content;

/// <summary>The clips of one kind of character, wired to the parameters that <see cref="CharacterAnimatorZid"/> sets.</summary>
internal sealed class Repertoire
{
    private const string Change = "ChangeState";

    public static readonly Repertoire Runner = new(MoveClips.Idle, MoveClips.Run, ActionClips.Attack);

    /// <summary>
    /// The index is the value of the ActionType parameter, and ActionTimes reports durations in the
    /// same order, so reordering the array changes both.
    /// </summary>
    private readonly AnimationClip[] actions;

    public Repertoire(AnimationClip idle, AnimationClip run, AnimationClip attack)
    {
        actions = [attack, ActionClips.Click, ActionClips.Open, ActionClips.Item, ActionClips.Spin];
        // One state serves as the graph's start and as the fallback of ChangeState.
        var onFoot = Moving(idle, run);
        // Dead heads the ChangeState rules, ahead of the vehicles, and the hard landing comes
        // before the plain one. Keep new conditional rules above the unconditional rule for their
        // trigger.
        Graph = new AnimatorGraph(Puppet.JointNames, onFoot)
            .On(Change, new(MoodClips.Dead) { Fade = 0.06f }, In(AnimationState.Dead))
            .On(Change, new(MoodClips.Dance), In(AnimationState.Dance))
            .On(Change, new(MoodClips.Cry), In(AnimationState.Cry))
            .On(Change, new(MoveClips.Slide), In(AnimationState.Slide))
            .On(Change, Moving(MoveClips.Hover, MoveClips.Fly), By(VehicleType.Jetpack))
            .On(Change, Moving(MoveClips.Hang, MoveClips.Ladder), In(AnimationState.ClimbLadder))
            .On(Change, new(MoveClips.Glide) { Fade = 0.2f }, In(AnimationState.Gliding))
            .On(Change, new(MoveClips.Fall) { Fade = 0.28f }, In(AnimationState.Falling))
            .On(Change, Moving(MoveClips.Crouch, MoveClips.Crawl), By(VehicleType.Crouch))
            .On(Change, onFoot)
            .On("Jump", Passing(MoveClips.Jump))
            .On("Climb", Passing(MoveClips.Ledge))
            .On("Landing", Passing(MoveClips.LandHard), ("LandingType", (int)LandingType.Hard))
            .On("Landing", Passing(MoveClips.Land))
            .Overlay(MoveClips.Shoulder, ("CarryType", (int)CarryType.Rocket));
        for (var type = 0; type < actions.Length; type++)
            Graph.On("Action", Passing(actions[type]), ("ActionType", type));
    }

    public AnimatorGraph Graph { get; }

    /// <summary>Seconds by <see cref="ActionType"/>.</summary>
    public List<float> ActionTimes => [.. actions.Select(clip => clip.Duration)];

    /// <summary>
    /// MoveY blends between the two clips, so standing and moving are one state and need no
    /// trigger.
    /// </summary>
    private static AnimatorState Moving(AnimationClip still, AnimationClip moving) => new(still) { Blend = ("MoveY", moving) };

    /// <summary>
    /// Raising ChangeState at the end leads to whatever state the parameters call for by then, not
    /// to the one that was left.
    /// </summary>
    private static AnimatorState Passing(AnimationClip clip) => new(clip) { Fade = 0.06f, Then = Change };

    private static (ParameterId, int) In(AnimationState state) => ("State", (int)state);

    private static (ParameterId, int) By(VehicleType vehicle) => ("VehicleType", (int)vehicle);
}
