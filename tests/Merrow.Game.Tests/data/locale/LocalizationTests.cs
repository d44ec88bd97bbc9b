/*
 * Checks which language a run starts in and how texts are looked up. The first test builds a small
 * content folder with two languages and starts a second run on it. The other goes through the keys
 * known to the rules in a normal run and uses the log to tell a found text from a missing one.
 */
using Runtime.Definition;
using Runtime.Localization;
using Runtime.Manager.Data;

namespace Merrow.Game.Tests.Data.Languages;

public class LocalizationTests
{
    /// <summary>
    /// A saved name without its code, "French", still finds the language and is left as it was. One
    /// that is not offered, "Latin (la)", gives way to the system's and is overwritten.
    /// </summary>
    [Theory]
    [InlineData("", "fr", "fr", "French (fr)")]
    [InlineData("", "en", "en", "English (en)")]
    [InlineData("", "is", "en", "English (en)")]
    [InlineData("French (fr)", "en", "fr", "French (fr)")]
    [InlineData("French", "en", "fr", "French")]
    [InlineData("Latin (la)", "fr", "fr", "French (fr)")]
    public void TheSavedLanguageComesBeforeTheSystemsAndThatBeforeEnglish(
        string saved, string system, string code, string savedAfter)
    {
        using var folders = new TestRun();
        var content = Path.Combine(folders.DataFolder, "content");
        Directory.CreateDirectory(Path.Combine(content, "locales/en"));
        Directory.CreateDirectory(Path.Combine(content, "locales/fr"));
        File.Copy(folders.Run.ContentPath("settings.json"), Path.Combine(content, "settings.json"));
        File.WriteAllText(
            Path.Combine(content, "locales/en/Language.json"), """{"French (fr)":"Français","English (en)":"English"}""");
        // The outer run just lends its folders and options. The saved language must be set before
        // Initialize, which reads it.
        using var run = new Run(folders.Run.Options with { ContentFolder = content, SystemLanguage = system });
        DataManager.Local.SetSelectedLanguage(saved);

        LocalizationUtils.Initialize();

        Assert.Equal((code, savedAfter), (run.Locales.Current, DataManager.Local.SelectedLanguage));
    }

    [Fact]
    public void EveryKeyOfTheRulesHasATextAndAMissingOneIsLogged()
    {
        using var run = new TestRun();
        // Reflection picks up the public constants, so a new key is covered without a change here.
        // Quest keys are built from the enum and have to be added.
        var keys = typeof(LocalizeKeys).GetFields().Select(field => (string)field.GetRawConstantValue()!)
            .Concat(Enum.GetValues<QuestActionType>().Select(LocalizeKeys.GetQuestKey));

        Assert.All(keys, key => Assert.NotEmpty(LocalizationUtils.GetGeneralLocalized(key, 1)));
        Assert.Equal("", LocalizationUtils.GetQuestLocalized(LocalizeKeys.GetQuestKey(9)));
        Assert.Empty(run.Logged);

        // A missing general key comes back as its own text, with one log entry, while the unknown
        // quest above gave an empty text and none.
        Assert.Equal("No such key", LocalizationUtils.GetGeneralLocalized("No such key"));
        Assert.Single(run.Logged);
    }
}
