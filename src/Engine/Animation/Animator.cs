/*
 * Runs a state machine over clips and writes the resulting pose to the joints once a frame. A late
 * update first follows waiting triggers, then advances the clocks and layer weights, shows the
 * pose, fires the clip events just passed and last follows the state's own ending. The graph is
 * only read here, so that animators can share it; parameters, triggers and times are kept per
 * animator.
 */
namespace Engine;

/// <summary>Poses the joints below it by playing a graph's states, steered by parameters and triggers.</summary>
public sealed class Animator(AnimatorGraph graph) : Component
{
    /// <summary>
    /// Weight per second of animation: a full fade takes 1/7, about 0.14 seconds.
    /// </summary>
    private const float LayerFadeRate = 7;

    private readonly Dictionary<ParameterId, float> values = [];
    private readonly List<ParameterId> triggers = [];
    private readonly float[] layerWeights = new float[graph.Layers.Count];
    private BoundJoint?[] joints = [];
    private AnimatorState state = graph.Entry;
    private float stateTime;
    /// <summary>
    /// Runs on through state changes, so that an overlay does not jump when the state below it
    /// does.
    /// </summary>
    private float layerTime;
    private bool isFading;

    public float Speed { get; set; } = 1;

    /// <summary>Goes on while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>The main clip of the present state.</summary>
    public AnimationClip Clip => state.Clip;

    protected internal override int UpdateOrder => LateOrder.Animators;

    public void SetInt(ParameterId parameter, int value) => values[parameter] = value;

    public void SetFloat(ParameterId parameter, float value) => values[parameter] = value;

    /// <summary>The trigger stays set until a transition takes it.</summary>
    public void SetTrigger(ParameterId trigger)
    {
        if (!triggers.Contains(trigger))
            triggers.Add(trigger);
    }

    public void ResetTrigger(ParameterId trigger) => triggers.Remove(trigger);

    protected override void OnCreate() => joints = Array.ConvertAll(graph.Joints, name => BoundJoint.Find(Transform, name));

    /// <summary>
    /// Snaps to the pose of the state and time it had reached, dropping any unfinished fade.
    /// </summary>
    protected override void OnEnable()
    {
        isFading = false;
        ShowPose();
    }

    protected override void OnLateUpdate()
    {
        FollowTriggers();
        var step = (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed;
        // With no time passing, triggers are still followed, but the new state is not shown until
        // time moves.
        if (step <= 0)
            return;

        // Taken after the triggers, so a state just entered counts from 0 and an event at phase 0
        // fires.
        var before = stateTime;
        stateTime += step;
        layerTime += step;
        for (var i = 0; i < layerWeights.Length; i++)
            layerWeights[i] = Maths.MoveTowards(layerWeights[i], Hold(graph.Layers[i].Conditions) ? 1 : 0, LayerFadeRate * step);

        ShowPose();
        FireEvents(before);
        // Comes after the events, so that those at the end of the clip are not lost. If no
        // transition's conditions hold, it is tried again next frame.
        if (state.Then is { } next && stateTime / state.Clip.Duration > 1)
            TryFollow(next);
    }

    private void FollowTriggers()
    {
        for (var i = 0; i < triggers.Count; i++)
        {
            if (TryFollow(triggers[i]))
                triggers.RemoveAt(i--);
        }
    }

    /// <summary>
    /// Takes the first transition in graph order that fits. False leaves the trigger waiting.
    /// </summary>
    private bool TryFollow(ParameterId trigger)
    {
        foreach (var transition in graph.Transitions)
        {
            if (transition.Trigger != trigger || !Hold(transition.Conditions))
                continue;
            // A looping clip already playing is not restarted, yet the trigger counts as taken. A
            // clip that does not loop starts over.
            if (transition.State != state || !state.Clip.Loops)
                Enter(transition.State);
            return true;
        }
        return false;
    }

    private void Enter(AnimatorState next)
    {
        (state, stateTime, isFading) = (next, 0, next.Fade > 0);
        foreach (var joint in joints)
            joint?.BeginFade();
    }

    private bool Hold((ParameterId, int)[] conditions)
    {
        foreach (var (parameter, value) in conditions)
        {
            // A parameter never set counts as 0, and an empty list of conditions holds.
            if (values.GetValueOrDefault(parameter) != value)
                return false;
        }
        return true;
    }

    private void ShowPose()
    {
        Span<JointPose> pose = stackalloc JointPose[joints.Length];
        Span<JointPose> other = stackalloc JointPose[joints.Length];
        state.Clip.Sample(stateTime, pose);
        if (state.Blend is var (parameter, second))
            Mix(pose, second, stateTime, other, Maths.Clamp01(values.GetValueOrDefault(parameter)));

        for (var i = 0; i < layerWeights.Length; i++)
        {
            // The layer's clip is sampled over a copy of the pose, so joints it does not write
            // blend with themselves and stay. Later layers cover earlier ones.
            pose.CopyTo(other);
            Mix(pose, graph.Layers[i].Clip, layerTime, other, layerWeights[i]);
        }

        // A state without a fade skips the division by its zero length. With a fade of 0.15, time
        // 0.075 gives one half.
        var fade = isFading ? Maths.SmoothStep(0, state.Fade, stateTime) : 1;
        for (var i = 0; i < joints.Length; i++)
            joints[i]?.Show(pose[i], fade);
    }

    private static void Mix(Span<JointPose> pose, AnimationClip clip, float time, Span<JointPose> scratch, float weight)
    {
        if (weight < 0.001f)
            return;
        clip.Sample(time, scratch);
        for (var i = 0; i < pose.Length; i++)
            pose[i].BlendTo(scratch[i], weight);
    }

    private void FireEvents(float since)
    {
        foreach (var (phase, name) in state.Clip.Events)
        {
            if (state.Clip.Passes(phase, since, stateTime))
                Get<IClipEventListener>()?.PatchEvent(name);
        }
    }
}
