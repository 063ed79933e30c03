namespace Engine;

/// <summary>The coarser forms of one mesh that the <see cref="DetailPicker"/> has made so far, by level.</summary>
internal sealed class CoarseForms(int levels)
{
    public Mesh?[] Levels { get; } = new Mesh?[levels];

    /// <summary>The picture, as the picker that made them counts, in which one of the forms was last wanted.</summary>
    public int LastWanted { get; set; }
}
