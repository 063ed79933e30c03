namespace QelExtension;

/// <summary>A row that shows one record of a list.</summary>
public abstract class ItemView<T> : Component
{
    public T HoldingData { get; private set; } = default!;

    public int Index { get; private set; }

    public virtual void SetData(T data, int index)
    {
        (HoldingData, Index) = (data, index);
        ResetView();
    }

    /// <summary>Redraws the row from the record that it holds.</summary>
    public virtual void ResetView() { }
}
