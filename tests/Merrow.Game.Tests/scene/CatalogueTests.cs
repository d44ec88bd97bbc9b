/*
 * Looks for texts and templates that the game asks for by key but that are missing. Some tests
 * build the real thing, such as modals, tips and store sheets, and let the game fail on a missing
 * text; the last one reads the source code for literal keys and compares them with the fallback
 * locale's table.
 */
using System.Text.RegularExpressions;
using Merrow.Engine.Navigation;
using Merrow.Engine.Storage;
using Merrow.Engine.Ui;
using Runtime.Art;
using Runtime.Config;
using Runtime.Localization;
using Runtime.Manager.Data;
using Runtime.SceneLoading;
using Runtime.UI;

namespace Merrow.Game.Tests.Composition;

/// <summary>Whatever the game asks for by key is there. A <see cref="TestGame"/> fails at the first text that it lacks.</summary>
public class CatalogueTests
{
    [Fact]
    public void ALabelWithoutATextFailsTheGameThatShowsIt()
    {
        using var game = TestGame.Start();

        // Making the label does not fail yet; the missing text comes out at the next step.
        Canvas.Create("Sheet", Layers.Modals).Title("No such key");

        Assert.Contains("No such key", Assert.Throws<InvalidOperationException>(() => game.Step()).Message);
    }

    [Fact]
    public void EveryModalIsBuiltWithAllItsTexts()
    {
        using var game = TestGame.Start(save => save.AtLevel(8).PastPopups());
        var sheet = Canvas.Create("Sheet", Layers.Modals);
        // Reads the public fields by reflection, so a key added to ModalKeys is covered without a
        // change here. Each field has to hold a string.
        var keys = typeof(ModalKeys).GetFields().Select(field => (string)field.GetValue(null)!);

        Assert.All(keys, key =>
        {
            var modal = game.Run.Assets.Load<Template>(key).Instantiate(sheet, isActive: false);
            Assert.NotNull(modal.Get<ModalWindow>());
            // A step after each modal makes a missing text fail under the key that caused it.
            game.Step();
        });
    }

    [Fact]
    public void EveryFeatureTipAndProductHasItsTexts()
    {
        using var game = TestGame.Start(save => save.AtLevel(8).PastPopups());
        var features = DataManager.Config.featureUnlockScriptableData;
        var loading = game.Run.Scene.Find<SceneLoaderScreen>()!;

        foreach (var feature in features.normalUnlock.Concat(features.BLDD7Unlock))
            LocalizationUtils.GetGeneralLocalized(feature.featureName);

        // The tips are drawn by lot.
        for (var draw = 0; draw < 100; draw++)
            loading.SetUpBackground();

        foreach (var pack in IAPStoreConfig.Load().items)
        {
            // The question is not awaited, since nobody answers it. Building the sheet is what
            // looks up the texts, and the cancel closes it before the next product.
            _ = new StoreSheet.Presenter().AskAsync(new(pack.GetProductId(), 1, "USD", "$1"));
            game.CancelPurchase();
        }
    }

    /// <summary>Covers the keys of branches that no test takes: toasts, refusals, and texts that change with the state.</summary>
    [Fact]
    public void EveryKeyThatTheCodeLooksUpByNameHasAText()
    {
        using var run = new TestRun();
        // Takes the first argument up to a comma, semicolon or bracket outside quotes. A choice
        // such as Localized(isWon ? "A" : "B") is taken whole, and the query below then draws both
        // A and B from it.
        const string FirstArgument = @"\b(?:Localized|GetGeneralLocalized|Toast|Say|Line)\(((?:""[^""]*""|[^"",;()])*)";
        // The dot does not match a line break, so the list must stay on one line to be found.
        const string ListOfKeys = @"\bs_placeKeys = \[(.*?)\]";
        var keys = (
            from file in Directory.GetFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            from lookUp in Regex.Matches(File.ReadAllText(file), $"{FirstArgument}|{ListOfKeys}")
            from literal in Regex.Matches(lookUp.Value, "\"([^\"]+)\"")
            select literal.Groups[1].Value).ToList();

        // These two known keys prove that the search still finds something; an empty list would
        // pass the last check.
        Assert.Contains("House Ad Ends In", keys);
        Assert.Contains("Race Third Place", keys);
        Assert.Empty(keys.Except(run.Run.Locales.Table(Locales.Fallback, LocalizeTable.GENERAL).Keys));
    }

    private static string SourceFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output folder to the one that holds the solution. At the root of
        // the drive Parent is null, and the search ends with an exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Merrow.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests are not inside the repository.");
        return Path.Combine(folder.FullName, "src", "Merrow.Game");
    }
}
