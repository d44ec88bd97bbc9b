using Runtime.Definition;

namespace Merrow.Workshop.Levels;

/// <summary>One of the game's two runs of levels, with the keys of its tables and its recipes.</summary>
internal sealed record LevelSet(string Name, bool IsD7, string LayoutsKey, string DifficultiesKey)
{
    public static LevelSet Base { get; } = new(
        "base",
        IsD7: false,
        Constant.ADDRESSABLE_VEHICLE_PARKING_ARENA_LEVEL_MANUAL_BASE_DATA,
        Constant.ADDRESSABLE_LEVEL_DIFFICULTY_MANUAL_BASE_DATA);

    public static LevelSet D7 { get; } = new(
        "d7",
        IsD7: true,
        Constant.ADDRESSABLE_VEHICLE_PARKING_ARENA_LEVEL_MANUAL_BLD_D7_DATA,
        Constant.ADDRESSABLE_LEVEL_DIFFICULTY_MANUAL_BLD_D7_DATA);

    public static IReadOnlyList<LevelSet> All { get; } = [Base, D7];

    /// <summary>The rows of <c>Recipes/&lt;name&gt;.txt</c>; level n is row n - 1.</summary>
    public IReadOnlyList<Recipe> Recipes { get; } = ReadRecipes(Name);

    public string SceneryKey(int level) => Constant.GetContextLevelId(level, IsD7);

    private static Recipe[] ReadRecipes(string name)
    {
        using var table = new StreamReader(typeof(LevelSet).Assembly.GetManifestResourceStream($"{name}.txt")!);
        var rows = table.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return [.. rows.Where(row => !row.StartsWith('#')).Select(Recipe.Parse)];
    }
}
