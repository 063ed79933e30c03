namespace Engine;

/// <summary>What a material draws over its colour. Each repeats about once per <see cref="Material.PatternSize"/> metres.</summary>
public enum Pattern
{
    None,
    Planks,
    Plates,
    Bricks,
    Concrete,
    Corrugated,
    Grate,
    Tiles,
    Grass,

    /// <summary>Slanted bands of the colour and the accent.</summary>
    Stripes,

    /// <summary>Straight bands of the colour and the accent, as on an awning.</summary>
    Bands,
    Checker,

    /// <summary>Arrowheads in the accent that point along v, which is +z on the top of a box.</summary>
    Chevrons,

    /// <summary>Arrowheads in the accent that point along u, the length of a line.</summary>
    Arrows,

    /// <summary>Panes of the colour between bars of the accent.</summary>
    Panes,

    /// <summary>Rows of windows in the accent, for far buildings.</summary>
    Windows,
    Water,
    Molten,
    Clouds,
}
