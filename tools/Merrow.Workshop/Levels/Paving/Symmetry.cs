namespace Merrow.Workshop.Levels.Paving;

/// <summary>How a layout repeats itself. A figure or a weave names all that suit it; a layout has one.</summary>
[Flags]
internal enum Symmetry
{
    /// <summary>It does not.</summary>
    Free = 1,

    /// <summary>Left mirrors right.</summary>
    Mirror = 2,

    /// <summary>Left mirrors right, and top mirrors bottom.</summary>
    Cross = 4,

    HalfTurn = 8,
    QuarterTurn = 16,

    Mirrors = Mirror | Cross,
    Turns = HalfTurn | QuarterTurn,
    Upright = Free | Mirror,
    Oblong = Free | Mirrors | HalfTurn,
    Any = Oblong | QuarterTurn,
}
