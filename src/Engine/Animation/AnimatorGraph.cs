namespace Engine;

/// <summary>The joints, states and transitions that any number of animators share.</summary>
/// <param name="joints">Names of objects at or below the animator's; one that a model lacks is skipped.</param>
public sealed class AnimatorGraph(string[] joints, AnimatorState entry)
{
    internal string[] Joints => joints;

    internal AnimatorState Entry => entry;

    internal List<Transition> Transitions { get; } = [];

    internal List<Layer> Layers { get; } = [];

    /// <summary>
    /// Lets a trigger lead from any state to this one while integer parameters have these values. The first match wins.
    /// </summary>
    public AnimatorGraph On(ParameterId trigger, AnimatorState state, params (ParameterId Parameter, int Value)[] when)
    {
        Transitions.Add(new(trigger, state, when));
        return this;
    }

    /// <summary>
    /// Plays a clip over the state's pose while integer parameters have these values. What it does not write stays.
    /// </summary>
    public AnimatorGraph Overlay(AnimationClip clip, params (ParameterId Parameter, int Value)[] when)
    {
        Layers.Add(new(clip, when));
        return this;
    }

    internal sealed record Transition(ParameterId Trigger, AnimatorState State, (ParameterId, int)[] Conditions);

    internal sealed record Layer(AnimationClip Clip, (ParameterId, int)[] Conditions);
}
