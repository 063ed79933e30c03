namespace Engine;

/// <summary>The live components that override one hook, in update order. They may come and go while it is being called.</summary>
internal sealed class HookList(Hooks hook)
{
    private static readonly Comparer<Component> Order =
        Comparer<Component>.Create((a, b) => (a.UpdateOrder, a.InstanceId).CompareTo((b.UpdateOrder, b.InstanceId)));

    private readonly List<Component> members = [];
    private readonly List<Component> joining = [];

    public Hooks Hook => hook;

    public void Add(Component component)
    {
        if ((component.Listed & hook) != 0)
            return;
        component.Listed |= hook;
        joining.Add(component);
    }

    public void Call(bool argument = false)
    {
        Tidy();
        foreach (var component in members)
        {
            if (component.IsLive)
                component.Call(hook, argument);
        }
    }

    /// <summary>Lets in the newcomers and drops those that are no longer live.</summary>
    public void Tidy()
    {
        foreach (var component in joining)
            members.Insert(~members.BinarySearch(component, Order), component);
        joining.Clear();

        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].IsLive)
                members[kept++] = members[i];
            else
                members[i].Listed &= ~hook;
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
