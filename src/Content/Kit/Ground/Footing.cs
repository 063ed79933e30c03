namespace Content;

/// <summary>What holds a floor up. Only masonry is solid; the rest is for the eye.</summary>
public enum Footing
{
    None,

    /// <summary>Braced timber piles.</summary>
    Piles,

    /// <summary>Iron columns on plinths.</summary>
    Columns,

    /// <summary>Masonry all the way down, like a quay.</summary>
    Solid,

    /// <summary>A tapering hull with a glowing lifter, for floors that fly.</summary>
    Keel,
}
