/*
 * Turns ratings into ratings.md and one SVG chart for each set, all in the same folder. Write
 * groups the ratings by the name of their set, saves the chart, and appends a section made of the
 * lines of Summary and a table with one Row per level. Chart places everything by two local
 * functions that map an index and a share to picture coordinates. Summary and Thinking only
 * compute and touch no files, so they can also be called without writing a page.
 */
using System.Text;

namespace Merrow.Workshop.Levels.Reports;

/// <summary>Writes the ratings as a page of tables, with a chart of each set's curve.</summary>
internal static class RatingPage
{
    /// <summary>
    /// The plot lies inside these margins: the legend fits above it, the percentages to its left
    /// and the level numbers below. The whole picture is 970 by 325.
    /// </summary>
    private const int Left = 50;
    private const int Top = 50;
    private const int Width = 900;
    private const int Height = 240;

    public static void Write(string folder, IReadOnlyList<Rating> ratings, int plays)
    {
        var page = new StringBuilder("# Level ratings\n\n");
        page.Append($"Written by `levels rate`: each player played each level {plays} times in the game itself.\n");
        foreach (var set in ratings.GroupBy(rating => rating.Level.Set.Name))
        {
            // The name of the set is both the file name and the target of the image link below, so
            // the two must change together.
            File.WriteAllText(Path.Combine(folder, $"{set.Key}.svg"), Chart([.. set]));
            page.Append($"\n## The {set.Key} set\n\n![The curve]({set.Key}.svg)\n\n");
            page.AppendJoin("", Summary([.. set]).Select(line => $"- {line}\n"));
            page.Append(
                "\n| Level | Figure | Weave | Extras | Vehicles | Colours | Reference | Careless |\n"
                + "|--:|---|---|---|--:|--:|--:|--:|\n");
            page.AppendJoin("", set.Select(Row));
        }

        File.WriteAllText(Path.Combine(folder, "ratings.md"), page.ToString());
    }

    public static IEnumerable<string> Summary(IReadOnlyList<Rating> set)
    {
        // Bands are compared by value, so all levels with the same bounds share one line, in the
        // order in which each band first appears. A group is never empty, which Min, Max and
        // Average depend on.
        foreach (var band in set.GroupBy(rating => rating.Band))
        {
            var wins = band.Select(rating => rating.Reference).ToList();
            yield return $"Wanted {band.Key.Least:P0} to {band.Key.Most:P0}: {wins.Count} of the levels, "
                + $"won from {wins.Min():P0} to {wins.Max():P0}, on average {wins.Average():P0}.";
        }

        // The pattern doesn't match null, so a set that has no level late enough goes without this
        // line.
        if (Thinking(set) is var (reference, careless))
            yield return $"From level {Rating.FirstThinkingLevel} on, "
                + $"the reference player wins {reference:P0} and the careless one {careless:P0}.";
    }

    /// <summary>Both players' averages over the levels in which thinking has to matter, if there are any.</summary>
    public static (float Reference, float Careless)? Thinking(IEnumerable<Rating> set) =>
        set.Where(rating => rating.Level.Number >= Rating.FirstThinkingLevel).ToList() is [_, ..] late
            ? (late.Average(rating => rating.Reference), late.Average(rating => rating.Careless))
            : null;

    private static string Row(Rating rating)
    {
        var (level, recipe) = (rating.Level, rating.Level.Recipe);
        var number = level.Difficulty.isHardLevel ? $"**{level.Number}** hard" : $"{level.Number}";
        var extras = recipe.Extras == Extras.None ? "" : $"{recipe.Extras}";
        // Counts the colours that the layout really holds, not the number that the recipe asks
        // for.
        var colors = level.Layout.vehicles.DistinctBy(car => car.colorTypeValue).Count();
        return $"| {number} | {recipe.Figure} | {recipe.Weave} | {extras} | {level.Layout.vehicles.Count} | {colors} "
            + $"| {rating.Reference:P0} | {rating.Careless:P0} |\n";
    }

    /// <summary>Bars for the reference player, dots for the careless one, and a line for the number of vehicles.</summary>
    private static string Chart(IReadOnlyList<Rating> set)
    {
        const string Normal = "#7FB2F5", Hard = "#F0676B", Careless = "#2B2D42", Vehicles = "#E08A00";
        // Each level gets an equal strip and its bar three quarters of it: with 90 levels the
        // pitch is 10, the first centre is at x = 55, and bars are 7.5 wide.
        var pitch = (float)Width / set.Count;
        float X(int index) => MathF.Round(Left + ((index + 0.5f) * pitch), 1);
        // SVG counts y downwards, so the share is turned round: 1 lands at 50, 0.5 at 170 and 0 at
        // 290.
        static float Y(float share) => MathF.Round(Top + ((1 - share) * Height), 1);
        (string Color, string Text)[] legend =
            [(Normal, "reference player's wins, %"), (Hard, "the same on hard levels"), (Careless, "careless player's wins, %"),
                (Vehicles, "vehicles")];
        // Later elements are painted over earlier ones, so the dots and the line stay visible on
        // top of the bars. The number of vehicles shares the percentage axis by being divided by
        // 100: 45 vehicles sit at the height of 45 %, and more than 100 would rise above the plot.
        string[] lines =
        [
            $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {Left + Width + 20} {Top + Height + 35}' "
                + "font-family='sans-serif' font-size='13'>",
            "<rect width='100%' height='100%' fill='#FFF'/>",
            .. legend.Select(
                (entry, i) =>
                $"<circle cx='{Left + 6 + (i * 230)}' cy='22' r='6' fill='{entry.Color}'/>"
                + $"<text x='{Left + 18 + (i * 230)}' y='27'>{entry.Text}</text>"),
            .. Enumerable.Range(0, 5)
                .Select(i =>
                $"<path d='M{Left} {Y(i / 4f)}h{Width}' stroke='#DDD'/>"
                + $"<text x='{Left - 8}' y='{Y(i / 4f) + 4}' text-anchor='end'>{i * 25}</text>"),
            .. set.Select(
                (rating, i) =>
                $"<path d='M{X(i)} {Y(0)}V{Y(rating.Reference)}' "
                + $"stroke='{(rating.Level.Difficulty.isHardLevel ? Hard : Normal)}' stroke-width='{pitch * 0.75f:0.#}'/>"),
            .. set.Select((rating, i) => $"<circle cx='{X(i)}' cy='{Y(rating.Careless)}' r='2' fill='{Careless}'/>"),
            $"<polyline fill='none' stroke='{Vehicles}' stroke-width='2' "
                + $"points='{string.Join(' ', set.Select((rating, i) => $"{X(i)},{Y(rating.Level.Layout.vehicles.Count / 100f)}"))}'/>",
            .. set.Index().Where(entry => entry.Item.Level.Number % 10 == 0).Select(
                entry => $"<text x='{X(entry.Index)}' y='{Y(0) + 20}' text-anchor='middle'>{entry.Item.Level.Number}</text>"),
            "</svg>\n",
        ];
        return string.Join('\n', lines);
    }
}
