namespace QelExtension;

/// <summary>A record of game data. Records are matched by their ID, never by reference.</summary>
public class BaseData
{
    public string ID { get; init; } = "";

    public string Name { get; set; } = "";

    public string Description { get; set; } = "";

    public Sprite? Avatar
    {
        get => field ??= PaintAvatar?.Invoke();
        set;
    }

    /// <summary>Paints the avatar when it is first shown, for pictures too dear to make at launch.</summary>
    public Func<Sprite>? PaintAvatar { private get; init; }

    public int SortPriority { get; set; }

    public bool HasSameID(BaseData data) => HasSameID(data.ID);

    public bool HasSameID(string? compareID) => ID == compareID;

    public override string ToString() => ID;
}
