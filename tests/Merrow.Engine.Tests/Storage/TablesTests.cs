/*
 * Checks that a typed table is read from its JSON file, and that a bad one is reported under its
 * key. Load does the work for the tests: it writes a content folder, opens a run on it, prefetches
 * if asked, and then loads. Each malformed text is tried with and without the prefetch, so that an
 * error met on another thread surfaces in the same way as one met directly.
 */
using Merrow.Engine.Storage;

namespace Merrow.Engine.Tests.Storage;

public class TablesTests
{
    private const string Key = "Traffic.Cone";
    private const string Valid = """{"Paint":"#FF0000","Place":[1,2,3]}""";

    /// <summary>
    /// In order: no file, a JSON null, text cut short, a missing member, a colour that is not
    /// hexadecimal, a vector with two components, and an unknown member beside the valid ones.
    /// </summary>
    private static readonly string?[] s_malformed =
    [
        null,
        "null",
        """{"Paint":"#FF0000",""",
        """{"Paint":"#FF0000"}""",
        """{"Paint":"red","Place":[1,2,3]}""",
        """{"Paint":"#FF0000","Place":[1,2]}""",
        """{"Paint":"#FF0000","Place":[1,2,3],"Plaec":0}""",
    ];

    /// <summary>Each malformed table, loaded straight away and after it was read on another thread.</summary>
    public static TheoryData<string?, bool> MalformedTables
    {
        get
        {
            var data = new TheoryData<string?, bool>();
            foreach (var text in s_malformed)
            {
                data.Add(text, false);
                data.Add(text, true);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(MalformedTables))]
    public void AMissingOrMalformedTableIsReportedByItsKey(string? text, bool isPrefetched) =>
        Assert.Contains($"\"{Key}\"", Assert.Throws<InvalidDataException>(() => Load(text, isPrefetched)).Message);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ColoursAndVectorsAreRead(bool isPrefetched) =>
        Assert.Equal(new Cone(new Color(1, 0, 0), new Vector3(1, 2, 3)), Load(Valid, isPrefetched));

    [Fact]
    public void AnAssetRegisteredAfterThePrefetchStandsInForTheFile()
    {
        var cone = new Cone(Color.White, Vector3.Zero);

        // Same compares references: a record equal in value but read from the file would not pass.
        // The asset is added after the prefetch, so it must win over text already on its way.
        Assert.Same(cone, Load(Valid, isPrefetched: true, run => run.Assets.Add(Key, () => cone)));
    }

    private static Cone Load(string? text, bool isPrefetched, Action<Run>? beforeLoad = null)
    {
        // This run lends its temporary data folder and its options. It is declared first and so
        // disposed last, after the run that reads from its folder.
        using var folders = new TestRun();
        var content = Directory.CreateDirectory(Path.Combine(folders.DataFolder, "content"));
        content.CreateSubdirectory("locales");
        var data = content.CreateSubdirectory("data");
        File.WriteAllText(Path.Combine(content.FullName, "settings.json"), "{}");
        if (text is not null)
            File.WriteAllText(Path.Combine(data.FullName, $"{Key}.json"), text);

        using var run = new Run(folders.Run.Options with { ContentFolder = content.FullName });
        // Prefetch and Load take no run, so the run under test has to be opened before them.
        if (isPrefetched)
            Tables.Prefetch<Cone>(Key);
        beforeLoad?.Invoke(run);
        return Tables.Load<Cone>(Key);
    }

    private sealed record Cone(Color Paint, Vector3 Place);
}
