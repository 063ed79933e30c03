namespace Engine;

/// <summary>A load that is carried out at the start of the next frame. One that throws is done with the default result.</summary>
public sealed class Loading<T> : IPending
{
    internal Loading(Func<T> load) => Runtime.Current.Post(() =>
    {
        IsDone = true;
        Result = load();
    });

    public bool IsDone { get; private set; }

    public T? Result { get; private set; }
}
