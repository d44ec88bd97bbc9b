/*
 * Checks which popups open in the menu and at the start of a level, in what order, and what holds
 * them back. Start launches a game from a prepared save and remote values, with a plain dialog in
 * place of most modals. InMenu covers the first arrival, ComeBack a return to the menu and Replay
 * a freshly loaded level. All of them end in Seen, which goes through the popups and joins their
 * names into one string. What was shown stays recorded in the player's data, so the order of these
 * calls within a test matters.
 */
using Analytics;
using Merrow.Engine.Ui;
using Runtime.Art;
using Runtime.Definition;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;
using Runtime.Manager.Time;
using Runtime.UI;

namespace Merrow.Game.Tests.Ui.Navigation;

public sealed class PopupQueueTests
{
    private const string Prefix = "prefab_modal_";
    /// <summary>
    /// Popups expected at level 19 for both kinds of player. Capitalised names are announcement
    /// titles and the rest are key endings, as Seen writes them. It must stay a constant to be
    /// usable inside the InlineData attributes.
    /// </summary>
    private const string LateFeatures = "bus_support_kit, pack_subscription, Wheel of Fortune, Best Driver, best_driver_start";
    private const string OlderIcons = "5-4|6-3|7-7|8-10|9-5|10-8|11-4|14-12|15-3|18-16|25-0";

    private static readonly (string, object) s_reminders = (RemoteKey.RemindPurchaseInMenu, 1);
    private static readonly (string, object) s_removeAdsHint = (RemoteKey.NewRemoveAdTrigger, 1);

    private static LocalDataManager Player => DataManager.Local;

    [Theory]
    [InlineData("ads", 2, "")]
    [InlineData("ads", 4, "fast_sale, Daily, Quests, rate_us")]
    [InlineData("ads", 19, $"fast_sale, Daily, Quests, rerate_us, {LateFeatures}")]
    [InlineData("purchase", 19, $"started_kit, fast_sale, rerate_us, bus_locket, {LateFeatures}")]
    [InlineData("d7", 20, "started_kit")]
    public void WhatIsDueOpensOneAtATimeOffersFirstAndLeavesTheMenuFree(string segment, int level, string expected)
    {
        using var game = Start(save => _ = segment switch
        {
            "ads" => save.AtLevel(level).AsAdsPlayer(),
            "purchase" => save.AtLevel(level).AsPurchasePlayer(),
            _ => save.AtLevel(level).AsD7Player(),
        });

        Assert.Equal(expected, InMenu(game));
        Assert.True(game.CanTap("Play"));

        // Only the rating and the race ask again.
        var again = expected.Split(", ").Where(popup => popup is "rate_us" or "rerate_us" or "best_driver_start");
        // If nothing was expected the first time, the filter leaves nothing either, so the second
        // arrival must be empty as well.
        Assert.Equal(string.Join(", ", again), ComeBack(game));
    }

    [Fact]
    public void TheQueueWaitsForEachOfTheRealModals()
    {
        // This calls TestGame.Start directly and so keeps the real modals. Only the beginning of
        // the list is compared, but InMenu still works through the whole queue, and Play can be
        // tapped only after that.
        using var game = TestGame.Start(save => save.AtLevel(19).AsPurchasePlayer().PastTutorials());

        Assert.StartsWith("started_kit, fast_sale, rerate_us", InMenu(game));
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void TheWeekendTwoLossesAndDynamiteEachBringTheirPopup()
    {
        // PastPopups comes before With, so the flags cleared here stay cleared. The two losses
        // bring slot_boost_sale and the 500 dynamite brings the wheel.
        using var game = Start(save => save.AtLevel(13).AsPurchasePlayer().PastPopups().WithDynamite(500).With(s =>
        {
            s.More.NumberOfTimesLostLevel_ExtraSlot = 2;
            s.More.HasShownExtraSlotPackOnce = s.Wheel.HasShowSalePack = false;
        }));
        Assert.Equal("slot_boost_sale, wheel_of_fortune", InMenu(game));

        game.WallClock.Advance(TimeSpan.FromDays(2));
        Player.SetUpWheelOfFortuneDoubleCurrencySale();

        // The dynamite is still unspent, so the wheel opens again, behind the two sales that the
        // new date and the currency sale added.
        Assert.Equal("wheel_of_fortune_sale, weekly_sale, wheel_of_fortune", ComeBack(game));
    }

    [Fact]
    public void AnAnnouncementCannotBeDismissedAndFliesToItsButton()
    {
        using var game = Start(save => save.AtLevel(5).PastPopups().With(s => s.Basic.HasShowQuestFeatureUnlockedOnce = false));
        // The tap on the backdrop must have no effect: the text and the top modal are read
        // afterwards and have to be there still.
        game.WaitForModal(ModalKeys.NewFeatureUnlocked).TapBackdrop();
        Assert.Contains("<color=#FFEE7A>QUESTS</color> Unlocked!", game.Texts);
        var art = game.TopModal!.Object.Children.OfType<Element>().Single(child => child.Name == "Art");
        var button = game.Run.Scene.All<HomeIcon>().Single(icon => icon.Name == "Quests");

        // The art is followed until its centre lies over the Quests button. The button can be
        // tapped only once the announcement has gone.
        game.PlayUntil(() => button.Element.Bounds.Contains(art.Bounds.Centre));
        game.PlayUntil(() => game.CanTap("Quests"));
    }

    [Fact]
    public void TheUnclaimedCalendarOpensOnlyAtTheFirstArrival()
    {
        using var game = Start(save => save.AtLevel(5).PastPopups().WithDailyGift());

        Assert.Equal("daily_login", InMenu(game));
        // The gift was never claimed, yet a second arrival does not offer the calendar again.
        Assert.Equal("", ComeBack(game));
    }

    [Fact]
    public void EachPauseMustBeReleasedAndMenuPopupsNeverFollowThePlayerIntoALevel()
    {
        using var game = Start(save => save.AtLevel(4).AsAdsPlayer().PastTutorials());
        // Pauses are counted. After two pauses and one release the flow is still held, so a second
        // in the menu opens nothing.
        ScreenNavigator.PauseFlow();
        ScreenNavigator.PauseFlow();
        game.WaitForMenu();
        ScreenNavigator.UnpauseFlow();
        game.Play(1);
        Assert.Empty(game.Modals);

        // Released as the curtain falls, and then asked for late.
        game.Tap("Play");
        ScreenNavigator.UnpauseFlow();
        game.WaitForTransition();
        // This late request for menu popups arrives once the player is in a level. It must open
        // nothing there and use nothing up, so the full list is still due on the return to the
        // menu.
        ScreenNavigator.Instance.CheckToShowMenuScreenAwaitablePopUps(ScreenNavigator.MenuWithoutWinState);

        Assert.Equal("", InLevel(game));
        Assert.Equal("fast_sale, Daily, Quests, rate_us", ComeBack(game));
    }

    [Fact]
    public void NothingOpensBehindTheStartUpPanelAndANewCheckWaitsForThePopupThatIsOpen()
    {
        using var game = Start(save => save.AtLevel(4).AsAdsPlayer());
        Assert.Empty(game.Modals);
        game.WaitForModal(ModalKeys.FastSale);

        // A second check while fast_sale is open must neither open another modal on top nor queue
        // the same popups twice. Seen tests the first and the exact list the second.
        ScreenNavigator.Instance.CheckToShowMenuScreenAwaitablePopUps(ScreenNavigator.MenuWithoutWinState);

        Assert.Equal("fast_sale, Daily, Quests, rate_us", Seen(game));
    }

    /// <summary>
    /// The hint is the announcement titled "Remove Ads", and it follows the offer only when the
    /// remote value is set. Owning the removal drops both, and then no impression of the offer is
    /// logged.
    /// </summary>
    [Theory]
    [InlineData(false, false, "remove_ads, rerate_us")]
    [InlineData(true, false, "remove_ads, Remove Ads, rerate_us")]
    [InlineData(true, true, "rerate_us")]
    public void TheRemoveAdsOfferFollowsTheFirstInterstitialUnlessItIsOwned(bool hasHint, bool isOwned, string expected)
    {
        using var game = Start(
            save => AfterFirstInterstitial(save).Basic.HasBoughtRemoveAds = isOwned, hasHint ? [s_removeAdsHint] : []);

        Assert.Equal(expected, InMenu(game));
        Assert.Equal(isOwned ? 0 : 1, game.Events("iap_track").Count(entry => entry.Contains("_first_interstitial")));
    }

    [Fact]
    public void NoHintPointsAtAnOfferThatWasJustBought()
    {
        using var game = Start(save => AfterFirstInterstitial(save), s_removeAdsHint).WaitForModal(ModalKeys.RemoveAds);

        // The purchase happens while the offer is open and its hint is still to come. Whether to
        // show the hint must therefore be decided when its turn arrives, not when the queue was
        // filled.
        Player.SetUpHasBoughtRemoveAds();

        Assert.Equal("remove_ads, rerate_us", Seen(game));
    }

    [Fact]
    public void ASkippedPushReleasesItsPause()
    {
        using var game = Start(save => AfterFirstInterstitial(save), s_removeAdsHint);
        // The pause holds the queue back until the test has opened remove_ads itself. After the
        // release, the queue's own push of that popup is skipped, and the next one can appear only
        // if that push gave back its pause.
        ScreenNavigator.PauseFlow();
        game.Open(ModalKeys.RemoveAds);

        ScreenNavigator.UnpauseFlow();
        game.WaitForModal(ModalKeys.RerateUs);

        Assert.False(ScreenNavigator.IsFlowPaused);
    }

    [Theory]
    [InlineData(ModalKeys.RemoveAds)]
    [InlineData(ModalKeys.NewFeatureUnlocked)]
    public void AFailedPushIsReportedAndTheQueueGoesOn(string broken)
    {
        using var game = Start(save => AfterFirstInterstitial(save), s_removeAdsHint);
        game.Run.Assets.AddElement(broken, _ => throw new FormatException());

        Assert.Throws<FormatException>(() => InMenu(game));

        // Only the rating is left in both cases. A broken offer takes its hint with it, and with a
        // broken hint the offer had already opened before the exception.
        Assert.Equal("rerate_us", Seen(game));
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void WithRemindersOnEachArrivalShowsOneNewOffer()
    {
        // Without reminders both offers would open in one visit. With them, each arrival brings
        // one.
        using var game = Start(save => save.AtLevel(5).AsPurchasePlayer(), s_reminders);

        Assert.Equal("started_kit", InMenu(game));
        Assert.Equal("fast_sale", ComeBack(game));
    }

    [Fact]
    public void EachKindOfArrivalRemindsOnceOfTheCheapestOfferOrOfTheRemovalOfAds()
    {
        // Both offers count as seen already, so only a reminder can open here. The expected one is
        // worked out from the store prices, with a tie going to the kit. The return to the menu
        // then reminds of remove_ads, and a further return of nothing.
        using var game = Start(save => WithFastSale(save.AtLevel(5).AsPurchasePlayer(), hoursAgo: 5), s_reminders);
        bool isKitCheaper = IAPControl.GetStoreConfigItem(SellPackType.StartedKit).price
            <= IAPControl.GetStoreConfigItem(SellPackType.Coin_6400).price;

        Assert.Equal(isKitCheaper ? "started_kit" : "fast_sale", InMenu(game));
        Assert.Equal("remove_ads", ComeBack(game));
        Assert.Equal("", ComeBack(game));
    }

    [Fact]
    public void AReminderLeavesTheFastSalesClockRunning()
    {
        // A sale that began 47 hours ago has an hour or less to run. If the reminder started the
        // sale anew, the remaining time would be far above 3600 seconds.
        using var game = Start(save => WithFastSale(save.AtLevel(5).AsAdsPlayer(), hoursAgo: 47), s_reminders);

        Assert.Equal("fast_sale", InMenu(game));
        Assert.InRange(Player.GetFastSaleRemainingTime(FastSaleType.FastSale), 1, TimeSpan.SecondsPerHour);
    }

    [Fact]
    public void AFastSaleThatRanOutTurnsIntoItsLastOfferAndALocketShowsEachMilestone()
    {
        // At 49 hours the sale is over and its last offer is due. 100,000 coins pass both locket
        // milestones at once, and as neither was shown, bus_locket opens twice.
        using var game = Start(save =>
        {
            WithFastSale(save.AtLevel(8).AsPurchasePlayer(), hoursAgo: 49).More.HasShownFastSaleLastOfferPackOnce = false;
            save.Basic.BusLocketStartTime = TimeManager.NowInSeconds;
            save.Basic.CurrentReceivedLocketCoins = 100_000;
            save.Basic.HasShowBusLocketFirstMilestoneOnce = save.Basic.HasShowBusLocketSecondMilestoneOnce = false;
        });

        Assert.Equal("fast_sale_last_offer, bus_locket, bus_locket", InMenu(game));
        // The last offer remains available after its popup has closed, although it does not open
        // by itself again.
        Assert.True(Player.CanShowFastSaleLastOffer);
        Assert.Equal("", ComeBack(game));
    }

    [Fact]
    public void ARaceShowsItselfAfterNewTicketsAndOnceWhenItIsOver()
    {
        using var game = Start(save => save.AtLevel(17).AsAdsPlayer().PastPopups());
        Assert.Equal("best_driver_start", InMenu(game));
        Player.SetUpBestDriverJoinRace();
        Assert.Equal("", ComeBack(game));

        DataManager.Transitioned.WinRewardTicket = 1;
        Assert.Equal("best_driver_NEW", ComeBack(game));

        // The ticket is taken back so that the next showing can come only from the end of the
        // race, which the three bots bring about with 10,000 tickets each. After that one showing
        // a new race is offered.
        DataManager.Transitioned.WinRewardTicket = 0;
        for (int bot = 1; bot <= 3; bot++)
            Player.AddBestDriverCurrentTickets(bot, 10_000);
        Assert.Equal("best_driver_NEW", ComeBack(game));
        Assert.Equal("best_driver_start", ComeBack(game));
        Assert.Single(game.Events("feature_track"), entry => entry.Contains("_finish"));
    }

    [Theory]
    [InlineData(true, false, "remove_ads, started_kit, fast_sale")]
    [InlineData(false, true, "remove_ads, Remove Ads")]
    [InlineData(false, false, "")]
    public void TheRemoteSwitchesSayWhichOffersOpenAtTheStartOfALevel(bool hasOlderIcons, bool hasHint, string expected)
    {
        // Reminders are on in all three cases, so the difference comes from the other two values.
        // For PurchaseFeatures only the last entry changes, from 25-0 to 25-1.
        using var game = Start(
            save => save.AtLevel(5).AsPurchasePlayer().PastTutorials().Basic.ShouldShowRemoveAdsPopupOnFirstInterstitial = true,
            [
                s_reminders,
                (RemoteKey.NewRemoveAdTrigger, hasHint ? 1 : 0),
                (RemoteKey.PurchaseFeatures, hasOlderIcons ? OlderIcons : OlderIcons.Replace("25-0", "25-1")),
            ]);

        Assert.Equal(expected, Replay(game));
    }

    [Theory]
    [InlineData("Hidden Customer", true, "hidden_feature_tutorial", "")]
    [InlineData("Hidden Car", true, "hidden_car_tutorial", "")]
    [InlineData("Hidden Car", false, "", "")]
    [InlineData("Garage", false, "garage_feature_tutorial", "garage_feature_tutorial")]
    public void AMechanicIsExplainedOnItsFirstLevel(string feature, bool isD7, string first, string second)
    {
        using var game = Start(save =>
        {
            (isD7 ? save.AsD7Player() : save.AsAdsPlayer()).AtLevel(2).PastTutorials().PastPopups();
            save.Basic.HasShownHiddenFeatureTutorialOnce = save.Basic.HasShownHiddenCarTutorialOnce = false;
            save.More.HasTickedGarageFeatureDontShowAgain = false;
        });
        // The level is looked up by feature name after the game has started, so the test follows
        // the configuration. Replay then loads that level.
        Player.SetCurrentLevel(DataManager.Config.GetFeatureUnlockLevel(feature));

        Assert.Equal([first, second], [Replay(game), Replay(game)]);
    }

    /// <summary>
    /// PastPopups marks everything as seen, and the flags set afterwards make two popups due again:
    /// the remove-ads offer and the rating.
    /// </summary>
    private static TestSave AfterFirstInterstitial(TestSave save) => save.AtLevel(9).AsAdsPlayer().PastPopups().With(s =>
    {
        s.Basic.ShouldShowRemoveAdsPopupOnFirstInterstitial = true;
        s.Basic.HasShownRemoveAdsPopupOnFirstInterstitialOnce = s.Basic.HasRatedUs = false;
    });

    /// <summary>
    /// Backdates the start of the sale. With hoursAgo at 5 it lies 18000 seconds before now.
    /// </summary>
    private static TestSave WithFastSale(TestSave save, int hoursAgo) => save.PastPopups().With(s =>
    {
        s.More.ShowingFastSaleType = FastSaleType.FastSale;
        s.More.ShowingFastSaleStartTime = TimeManager.NowInSeconds - hoursAgo * TimeSpan.SecondsPerHour;
    });

    /// <summary>These tests are about what opens when, so a bare dialog stands in for every offer and explainer.</summary>
    private static TestGame Start(Action<TestSave> save, params (string, object)[] remote) => TestGame.Start(
        save,
        run =>
        {
            var keys = typeof(ModalKeys).GetFields().Select(field => (string)field.GetValue(null)!);
            foreach (string key in keys.Except([ModalKeys.NewFeatureUnlocked, ModalKeys.RateUs, ModalKeys.RerateUs]))
                run.Assets.AddElement<StandIn>(key);
        },
        remote);

    private static string InMenu(TestGame game) => Seen(game.WaitForMenu());

    private static string ComeBack(TestGame game)
    {
        GameDirector.Instance.GoHomeAndSwitchContext();
        return InMenu(game.WaitForTransition());
    }

    private static string Replay(TestGame game)
    {
        GameDirector.Instance.LoadLevelAndSwitchContext();
        return InLevel(game.WaitForTransition());
    }

    private static string InLevel(TestGame game)
    {
        // The extra three seconds give a popup that is requested late the time to appear, so an
        // empty result means that none came.
        game.WaitForLevel().Play(3);
        return Seen(game);
    }

    /// <summary>The popups in their order: an announcement by its title, any other by the end of its key.</summary>
    private static string Seen(TestGame game) => string.Join(", ", game.Popups().Select(key =>
    {
        // The names are produced one by one while the popups are walked through, so this checks at
        // each of them that no second modal is open. A key such as prefab_modal_fast_sale is then
        // cut to fast_sale.
        Assert.Single(game.Modals);
        return key == ModalKeys.NewFeatureUnlocked
            ? game.TopModal!.Object.AllInChildren<Label>().First(label => label.Text.Length > 0).Text
            : key[Prefix.Length..];
    }));

    /// <summary>
    /// Has nothing but a close button. Closing it through Close completes the modal that the queue
    /// is waiting for, as a real one would.
    /// </summary>
    private sealed class StandIn : AwaitableModal<ModalData>
    {
        public StandIn() => Element.Dialog("", 600).CloseButton.Clicked += () => Close(playAnimation: true);
    }
}
