namespace Runtime.Art.Themes;

/// <summary>The colours of a theme's ground. They stay pale or dull, so that the play colours stand out on them.</summary>
/// <param name="Land">All that is not built on.</param>
/// <param name="Floor">The car park.</param>
/// <param name="Paving">The pavement of the bus stop and of the level road.</param>
/// <param name="Pool">Ponds, rinks, courts and flower beds.</param>
public readonly record struct GroundColors(Color Land, Color Floor, Color Paving, Color Pool)
{
    public static GroundColors Of(uint land, uint floor, uint paving, uint pool) =>
        new(Color.Rgb(land), Color.Rgb(floor), Color.Rgb(paving), Color.Rgb(pool));
}
