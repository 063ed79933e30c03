namespace Engine.Pathfinding;

/// <summary>A part of a segment, in shares of its length.</summary>
internal readonly record struct Stretch(float From, float To)
{
    public static Stretch Whole => new(0, 1);

    public bool IsEmpty => To <= From;

    /// <summary>Replaces the contents of <paramref name="gaps"/> with the parts of a segment that none of these cover. Sorts the list.</summary>
    public static void FindGaps(List<Stretch> covered, float shortest, List<Stretch> gaps)
    {
        gaps.Clear();
        covered.Sort((a, b) => a.From.CompareTo(b.From));
        var reached = 0f;
        foreach (var stretch in covered)
        {
            if (stretch.From - reached > shortest)
                gaps.Add(new(reached, stretch.From));
            reached = MathF.Max(reached, stretch.To);
        }
        if (1 - reached > shortest)
            gaps.Add(new(reached, 1));
    }

    /// <summary>The part in which a quantity that changes evenly along the segment is not negative.</summary>
    public Stretch WherePositive(float atStart, float atEnd) => (atStart >= 0, atEnd >= 0) switch
    {
        (true, true) => this,
        (true, false) => this with { To = MathF.Min(To, atStart / (atStart - atEnd)) },
        (false, true) => this with { From = MathF.Max(From, atStart / (atStart - atEnd)) },
        _ => default,
    };
}
