namespace QelExtension;

/// <summary>Draws items in proportion to their weights; evenly when none has any.</summary>
public sealed class WeightRandomer<T>
{
    private readonly List<WeightData<T>> items = [];

    public void AddItem(T data, int weight) => items.Add(new(data, weight));

    public T? GetRandomItem()
    {
        var valid = items.FindAll(item => item.Weight > 0);
        if (valid.Count == 0)
            return items.RandomElement() is { } any ? any.Data : default;

        var left = Dice.Range(0, valid.Sum(item => item.Weight));
        return valid.First(item => (left -= item.Weight) < 0).Data;
    }
}
