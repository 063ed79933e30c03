/*
 * Takes each component that goes live and queues it until new components are started. Starting
 * files it in the list of each recurring hook that its class overrides, then calls its start hook;
 * one started earlier is filed at once. Reflection finds the overrides, and the answer is kept per
 * type.
 */
using System.Reflection;

namespace Engine;

/// <summary>Starts new components and files them under the recurring hooks that their class overrides.</summary>
internal sealed class HookSchedule
{
    private readonly Dictionary<Type, Hooks> overridden = [];
    private readonly Queue<Component> unstarted = [];
    private readonly HookList[] lists;

    public HookSchedule() => lists = [PhysicsStep, Update, LateUpdate, Pause, Focus];

    public HookList PhysicsStep { get; } = new(Hooks.PhysicsStep);

    public HookList Update { get; } = new(Hooks.Update);

    public HookList LateUpdate { get; } = new(Hooks.LateUpdate);

    public HookList Pause { get; } = new(Hooks.Pause);

    public HookList Focus { get; } = new(Hooks.Focus);

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            unstarted.Enqueue(component);
            return;
        }

        var hooks = OverriddenBy(component.GetType());
        foreach (var list in lists)
        {
            if ((hooks & list.Hook) != 0)
                list.Add(component);
        }
    }

    public void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // One switched off before its start is passed over, and queued again when it next goes
            // live; switching off and on can queue it twice.
            if (!component.IsLive || component.IsStarted)
                continue;
            // Set before Enlist, which would otherwise put it back in this queue.
            component.IsStarted = true;
            Enlist(component);
            component.Call(Hooks.Start);
        }

        // These two are seldom called, and would otherwise hold on to the scenes of the past.
        Pause.Tidy();
        Focus.Tidy();
    }

    private Hooks OverriddenBy(Type type)
    {
        if (overridden.TryGetValue(type, out var hooks))
            return hooks;

        foreach (var list in lists)
        {
            var parameters = list == Pause || list == Focus ? [typeof(bool)] : Type.EmptyTypes;
            // A method still declared by Component is not overridden: a class with only OnUpdate
            // yields Hooks.Update alone.
            if (type.GetMethod($"On{list.Hook}", BindingFlags.Instance | BindingFlags.NonPublic, parameters)?.DeclaringType != typeof(Component))
                hooks |= list.Hook;
        }
        return overridden[type] = hooks;
    }
}
