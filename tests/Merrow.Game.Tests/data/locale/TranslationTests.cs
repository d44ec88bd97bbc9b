/*
 * Holds the shipped translations against English, first table by table and then on screen. The
 * language codes come from the folders on disk, and each becomes a test case of its own. The last
 * test plays through the settings menu and looks for English words left in the visible texts.
 */
using System.Text;
using System.Text.RegularExpressions;
using Merrow.Engine.Storage;
using Runtime.Localization;

namespace Merrow.Game.Tests.Data.Languages;

public class TranslationTests
{
    private static readonly string s_folder = Path.Combine(RunOptions.ShippedContent, "locales");

    public static TheoryData<string> Codes => [.. Locales.CodesIn(s_folder)];

    [Fact]
    public void EveryShippedLanguageIsOffered()
    {
        using var run = new TestRun();

        // The expected set comes first: these five must be there, and further languages are
        // welcome.
        Assert.Superset(new HashSet<string> { "en", "fr", "de", "es", "pt" }, run.Run.Locales.Available.ToHashSet());
        Assert.Equal(run.Run.Locales.Available, LocalizationUtils.AvailableLocales.Select(locale => locale.Code).Order());
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void ALanguageHasTheKeysAndPlaceholdersOfEnglish(string code)
    {
        using var run = new TestRun();

        // Each language is listed under its own name, so that one table serves them all.
        var tables = Directory.GetFiles(Path.Combine(s_folder, Locales.Fallback)).Select(Path.GetFileNameWithoutExtension);
        // The table of language names is left out, being shared by all languages.
        foreach (var table in tables.Except([LocalizeTable.LANGUAGE]))
        {
            var (english, texts) = (run.Run.Locales.Table(Locales.Fallback, table!), run.Run.Locales.Table(code, table!));

            // Checked in both directions, so a translation can neither lack a key nor keep one
            // that English has dropped.
            Assert.Empty(english.Keys.Except(texts.Keys));
            Assert.Empty(texts.Keys.Except(english.Keys));
            Assert.All(texts, text =>
            {
                Assert.NotEmpty(text.Value.Trim());
                // Placeholders are compared in sorted order, so a translation may move {1} before
                // {0} but not drop or repeat one.
                Assert.Equal(Placeholders(english[text.Key]), Placeholders(text.Value));
            });
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChangeOfLanguageLeavesNoEnglishBehind(bool isInLevel)
    {
        using var game = isInLevel ? TestGame.StartInLevel(3) : TestGame.StartWithEveryIcon();
        var spanish = game.Run.Locales.Table("es", LocalizeTable.GENERAL).Values.SelectMany(Words);
        var english = game.Run.Locales.Table(Locales.Fallback, LocalizeTable.GENERAL).Values.SelectMany(Words);

        game.Tap("Settings").Tap("Language").Tap("Español").Tap("Close");
        if (!isInLevel)
            game.GoToPage("Shop");

        // Words that Spanish shares with English are taken out first, as they prove nothing when
        // they appear.
        Assert.Empty(game.Texts.SelectMany(Words).Intersect(english.Except(spanish)));

        // Runs of fewer than three letters are skipped, as they are too short to tell the
        // languages apart.
        static IEnumerable<string> Words(string text) => Regex.Matches(text, @"\p{L}{3,}").Select(word => word.Value);
    }

    /// <summary>Throws on a stray brace, as filling the text in would.</summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(CompositeFormat.Parse(text).Format, @"\{.*?\}").Select(match => match.Value).Order();
}
