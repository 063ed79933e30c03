namespace Game;

/// <summary>A value that announces every write, even of the value that it holds already.</summary>
public sealed class EventVariableZid<T>
{
    private T value = default!;

    public event Action<T>? OnChangeValue;

    public T Value
    {
        get => value;
        set
        {
            this.value = value;
            OnChangeValue?.Invoke(value);
        }
    }
}
