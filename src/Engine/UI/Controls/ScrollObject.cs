namespace Engine;

/// <summary>A row of a <see cref="VirtualList{T}"/>, which shows one item after another as the list scrolls.</summary>
public abstract class ScrollObject<T> : Widget
{
    public T? Item { get; private set; }

    /// <summary>The item's place in the list; -1 before the row has shown any.</summary>
    public int Index { get; private set; } = -1;

    public virtual void UpdateScrollObject(T item, int index) => (Item, Index) = (item, index);
}
