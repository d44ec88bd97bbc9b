using Merrow.Engine.Storage;

namespace Merrow.Engine.Tests.Storage;

public class TablesTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("""{"Paint":"#FF0000",""")]
    [InlineData("""{"Paint":"#FF0000"}""")]
    [InlineData("""{"Paint":"red","Place":[1,2,3]}""")]
    [InlineData("""{"Paint":"#FF0000","Place":[1,2]}""")]
    [InlineData("""{"Paint":"#FF0000","Place":[1,2,3],"Plaec":0}""")]
    public void AMissingOrMalformedTableIsReportedByItsKey(string? text) =>
        Assert.Contains("\"Traffic.Cone\"", Assert.Throws<InvalidDataException>(() => Load(text)).Message);

    [Fact]
    public void ColoursAndVectorsAreRead() =>
        Assert.Equal(new Cone(new Color(1, 0, 0), new Vector3(1, 2, 3)), Load("""{"Paint":"#FF0000","Place":[1,2,3]}"""));

    private static Cone Load(string? text)
    {
        using var folders = new TestRun();
        var content = Directory.CreateDirectory(Path.Combine(folders.DataFolder, "content"));
        content.CreateSubdirectory("locales");
        var data = content.CreateSubdirectory("data");
        File.WriteAllText(Path.Combine(content.FullName, "settings.json"), "{}");
        if (text is not null)
            File.WriteAllText(Path.Combine(data.FullName, "Traffic.Cone.json"), text);

        using var run = new Run(folders.Run.Options with { ContentFolder = content.FullName });
        return Tables.Load<Cone>("Traffic.Cone");
    }

    private sealed record Cone(Color Paint, Vector3 Place);
}
