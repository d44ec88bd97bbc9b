/*
 * Walks through the settings popup of the menu and those it leads to: support, gift codes,
 * language, links and leaving. InSettings starts a game with the codes below and opens the
 * settings, and Redeem goes on from there to enter a code. Checks on Modals show which popups are
 * open and in what order, and restarts show what was written to the save.
 */
using Analytics;
using Merrow.Engine.Drawing;
using Merrow.Engine.Ui;
using Merrow.Platform;
using Runtime.Definition;
using Runtime.Localization;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Game.Tests.Ui.Screens;

public sealed class MenuSettingsTests
{
    /// <summary>
    /// Codes are separated by # and the parts of one code by semicolons. MANY names Sort twice and
    /// Refresh once more with zero, so its entries must be added up and not overwrite each other:
    /// Sort 1 + 5 = 6, Refresh 2 + 0 = 2.
    /// </summary>
    private const string Codes =
        "ID[COINS];Coin[500]#ID[QUIET];RemoveAds[1]"
        + "#ID[MANY];Boosters[Sort,1|Refresh,2|VipClean,3|NewVipClean,4|Sort,5|Refresh,0]";

    private static LocalDataManager Player => DataManager.Local;

    [Fact]
    public void Settings_that_opened_over_a_result_cannot_close_it()
    {
        using var game = TestGame.StartInLevel(2).WinLevel().WaitForModal(ModalKeys.ResultWin).Open(ModalKeys.Settings);

        game.Tap("Leave Game").Tap("Resume");

        // Resume closes what Leave Game and the settings had put on top, and the result beneath
        // must still be there, as the player needs it to go on.
        Assert.Equal([ModalKeys.ResultWin], game.Modals);
    }

    [Fact]
    public void AGiftCodePaysOnceWhenItsModalCloses()
    {
        using var game = InSettings();

        Redeem(game, "COINS");
        Assert.Equal([ModalKeys.MenuSettings, ModalKeys.GiftCodeReward], game.Modals);
        Assert.Contains("500", game.Texts);
        // Redeeming only shows the gift. The coins arrive when the modal closes, so the balance is
        // still zero here.
        Assert.Equal(0, game.Coins);
        game.Tap("Claim");
        Assert.Equal(500, game.Coins);

        // The reward modal is opened directly for a code that was already paid, past the check
        // made on redeeming. Claiming it must add nothing, and the balance at the end covers this
        // as well as the second attempt to redeem.
        game.Open(ModalKeys.GiftCodeReward, new GiftCodeRewardModalData("COINS", 500, false, [])).Tap("Claim");
        Redeem(game.Restart().Tap("Settings"), "COINS");
        Assert.Contains(LocalizationUtils.GetGeneralLocalized(LocalizeKeys.GIFT_CODE_USED), game.Texts);
        Assert.Equal(500, game.Coins);
    }

    /// <summary>
    /// Codes have to match exactly: nothing is trimmed and case counts. The field keeps the text as
    /// typed, so the player can correct it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" COINS")]
    [InlineData("coins")]
    public void AnUnknownCodeIsRefusedAndStaysInTheField(string code)
    {
        using var game = Redeem(InSettings(), code);

        Assert.Contains(LocalizationUtils.GetGeneralLocalized(LocalizeKeys.GIFT_CODE_ERROR), game.Texts);
        Assert.Equal(code, game.Run.Scene.Find<TextInput>()!.Text);
        Assert.True(game.CanTap("Redeem"));
    }

    [Theory]
    [InlineData(1, "x5")]
    [InlineData(0, "Sort + 5")]
    public void MoreBoostersThanSlotsAreAllGrantedAndShown(int hasResourceBar, string lastShown)
    {
        using var game = Redeem(InSettings((RemoteKey.NewResourceCollection, hasResourceBar)), "MANY").Tap("Claim");

        BoosterType[] types = [BoosterType.Sort, BoosterType.Refresh, BoosterType.VipClean, BoosterType.NewVipClean];
        Assert.Equal([6, 2, 3, 4], types.Select(type => Player.GetBoosters(type)));
        // The text expected is that of the fifth entry, the last with an amount above zero. It may
        // appear only after a while, so the game plays on until it does.
        game.PlayUntil(() => game.Texts.Contains(lastShown));
    }

    [Fact]
    public void AGiftIsGrantedEvenWhenItsModalIsDismissed()
    {
        // The backdrop closes the modal without Claim, and the gift must be granted all the same.
        using var game = Redeem(InSettings(), "QUIET").TapBackdrop();

        Assert.True(Player.HasBoughtRemoveAds);
        Assert.Equal([ModalKeys.MenuSettings], game.Modals);
    }

    [Fact]
    public void ThePopupsLeadBackTheWayTheyCameAndLeavingReplacesThem()
    {
        using var game = InSettings().Tap("Music").Tap("Support").Tap("Gift Code").Tap("Close");
        // Closing the gift code popup needs a moment before the support popup beneath it can be
        // tapped again.
        game.Play(0.3f);
        Assert.True(game.CanTap("Contact Us"));

        game.Tap("Close").Tap("Leave Game");
        Assert.Equal([ModalKeys.LeaveGame], game.Modals);
        game.Restart();
        Assert.False(Player.IsMusicEnabled);
    }

    [Fact]
    public void LinksComeFromTheSettingsAndOneThatIsMissingSaysSo()
    {
        using var game = InSettings();
        // The overrides are set before the restart so that the new run starts with them. No
        // community link is among them, which is why that button answers with a notice and adds
        // nothing to the opened links.
        game.OverrideSettings(("supportEmail", "help@example.org"), ("privacyPolicyUrl", "https://example.org/privacy"));
        List<string> opened = [];
        game.Restart().Services.Links.Opening += opened.Add;

        game.Tap("Settings").Tap("Community");
        Assert.Contains(LocalizationUtils.GetGeneralLocalized(LocalizeKeys.COMING_SOON), game.Texts);
        game.Tap("Support").Tap("Privacy Policy").Tap("Contact Us");

        // The body is URL-encoded: %20 is a space, %3A a colon and %0A a line break. Only the
        // beginning of the link is compared, and what follows OS is left open.
        string mail = $"mailto:help@example.org?subject=Merrow%20&body=App%20Version%3A%20{AppInfo.Version}%0AOS";
        Assert.Collection(
            opened, link => Assert.Equal("https://example.org/privacy", link), link => Assert.StartsWith(mail, link));
    }

    [Fact]
    public void EveryShippedLanguageHasAFlagActsAtOnceAndSurvivesARestart()
    {
        using var game = InSettings();
        foreach (var locale in LocalizationUtils.AvailableLocales)
        {
            Assert.NotNull(Sprite.Find($"flags/{locale.Code}"));
            // Each round begins from another saved language, so a tap that did nothing could not
            // pass because the right one was already selected.
            Player.SetSelectedLanguage("Latin (la)");

            game.Tap("Language").Tap(LocalizationUtils.GetLanguageLocalized(locale.LocaleName));

            Assert.Equal([ModalKeys.MenuSettings], game.Modals);
            // The expected word comes from the table of the chosen locale itself, which shows that
            // the open popup changed its language without a restart.
            Assert.Contains(game.Run.Locales.Table(locale.Code, LocalizeTable.GENERAL)["Support"], game.Texts);
            game.Restart().Tap("Settings");
            Assert.Equal((locale.Code, locale.LocaleName), (game.Run.Locales.Current, Player.SelectedLanguage));
        }
    }

    private static TestGame InSettings(params (string, object)[] remote) => TestGame
        .Start(save => save.AtLevel(8).PastPopups(), remote: [(RemoteKey.GiftCode, Codes), .. remote])
        .Tap("Settings");

    /// <summary>
    /// Expects the settings popup to be open, and types the code unchanged, so the tests can pass
    /// spaces or nothing at all.
    /// </summary>
    private static TestGame Redeem(TestGame game, string code)
    {
        game.Tap("Support").Tap("Gift Code").Run.Input.Type(code);
        return game.Tap("Redeem");
    }
}
