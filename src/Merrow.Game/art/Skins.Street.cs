/*
 * Adds a street scene to the skins, written as one SVG picture for an exact size. Street paints
 * from back to front, and Row repeats a cloud, house or bush across the width, with a little
 * arithmetic on the index in place of random variety.
 */
namespace Runtime.Art;

public static partial class Skins
{
    /// <summary>A window on a sunny street, drawn whole at its size, with the sky and the houses in a tone.</summary>
    public static Sprite Street(Tone tone, float width, float height)
    {
        const float roadShare = 0.22f;
        const float radius = 44;
        // Measured from the top: a height of 400 puts the kerb at 312.
        float kerb = height * (1 - roadShare);
        // The road comes after the houses and bushes to hide their lower parts. The outline is
        // drawn outside the clipped group, which would otherwise cut away the outer half of its
        // stroke.
        return Draw($"street-{tone.Name}", width, height, default, tone, $"""
            <linearGradient id="sky" x2="0" y2="1"><stop stop-color="{tone.Light.ToHex()}"/>
            <stop offset=".7" stop-color="{tone.Light.Lighter(0.75f).ToHex()}"/></linearGradient>
            <clipPath id="window">{Window("")}</clipPath>
            <g clip-path="url(#window)">
            {Box(0, 0, width, height, 0, Fill("url(#sky)"))}
            {Row(270, Cloud)}{Row(92, House)}{Row(58, Bush)}
            {Box(0, kerb, width, height, 0, Fill(Palette.Grey.Shade))}
            {Box(0, kerb - 6, width, 20, 0, Fill(Palette.Cream.Light))}
            {Row(120, (_, x) => Box(x + 14, (kerb + height) / 2 + 6, 66, 10, 5, White(0.8f)))}
            </g>
            <g stroke="{tone.Line.ToHex()}" stroke-width="{Stroke}">{Window(Fill("none"))}</g>
            """);

        string Window(string paint) => Box(Stroke / 2, Stroke / 2, width - Stroke, height - Stroke, radius, paint);

        // The two extra items fill the right edge: a width of 600 at a pitch of 270 gives four, at
        // 0, 270, 540 and 810. The clip hides the overhang.
        string Row(float pitch, Func<int, float, string> draw) =>
            string.Concat(Enumerable.Range(0, (int)(width / pitch) + 2).Select(i => draw(i, i * pitch)));

        string Cloud(int i, float x) => $"""
            <path transform="translate({x + 20} {kerb * (0.2f + i * 2 % 3 * 0.09f)})" {White(0.8f)}
            d="M0 20a20 20 0 0 1 14-36a32 32 0 0 1 60-8a24 24 0 0 1 28 44z"/>
            """;

        string House(int i, float x)
        {
            // The remainder runs 0, 3, 1, 4, 2, so neighbouring roofs differ and the pattern
            // repeats after five houses.
            float top = kerb * (0.42f + i * 3 % 5 * 0.07f);
            var wall = Color.Lerp(tone.Base, tone.Light, 0.45f + i % 2 * 0.25f);
            // Two columns and three rows: n % 2 picks the column and the whole-number n / 2 the
            // row.
            var panes = Enumerable.Range(0, 6)
                .Select(n => Box(x - 4 + n % 2 * 32, top + 20 + n / 2 * 36, 18, 22, 5, White(0.5f)));
            return Box(x - 20, top, 82, height, 14, Fill(wall)) + string.Concat(panes);
        }

        string Bush(int i, float x)
        {
            var leaves = i % 2 == 0 ? Palette.Green.Base : Palette.Green.Light;
            // Radii run 34, 52, 43. Even the smallest is wider than half the pitch of 58, so the
            // bushes join into a hedge.
            return $"""<circle cx="{x}" cy="{kerb}" r="{34 + i * 2 % 3 * 9}" {Fill(leaves)}/>""";
        }
    }
}
