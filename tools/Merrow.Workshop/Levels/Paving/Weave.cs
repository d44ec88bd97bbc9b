namespace Merrow.Workshop.Levels.Paving;

/// <summary>The pattern in which vehicles fill a figure.</summary>
internal enum Weave
{
    /// <summary>One of the <see cref="FirstLevels"/>.</summary>
    ByHand,

    /// <summary>Square to the car park, nested like a jigsaw.</summary>
    Patchwork,

    /// <summary>Patchwork on the slant.</summary>
    Diagonal,

    /// <summary>Rows side by side, barred by lanes that run across.</summary>
    Bands,

    /// <summary>Bands on end.</summary>
    Columns,

    /// <summary>Bands on the slant, meeting in the middle.</summary>
    Chevrons,

    Herringbone,

    /// <summary>Herringbone square to the car park, which makes stairs.</summary>
    Stairs,

    /// <summary>Square blocks that run along and across by turns.</summary>
    Parquet,

    /// <summary>Parquet on the slant.</summary>
    Lattice,

    /// <summary>Columns that slant away from their spines.</summary>
    Fishbone,

    /// <summary>Lanes and rows that follow the figure's edge, one inside the other.</summary>
    Frames,

    /// <summary>Rings of rays.</summary>
    Sunburst,

    /// <summary>Rings that slant against each other.</summary>
    Whirl,

    /// <summary>A border of rays round patchwork.</summary>
    Inlay,

    Spiral,

    /// <summary>Arcs about the foot of the figure.</summary>
    Fan,

    Waves,
}
