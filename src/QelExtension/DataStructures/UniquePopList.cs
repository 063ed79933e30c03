namespace QelExtension;

/// <summary>Deals a list in random order, each element once before any comes again.</summary>
public sealed class UniquePopList<T>(List<T> source)
{
    private readonly List<T> clone = [];

    public void SetSource(List<T> newSource)
    {
        source = newSource;
        clone.Clear();
    }

    public T? Pop()
    {
        if (clone.Count == 0)
            clone.AddRange(source);
        return clone.PopRandomElement();
    }
}
