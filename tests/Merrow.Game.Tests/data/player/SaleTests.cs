/*
 * Checks when the timed offers open, close and come back: fast sales, the coin discount, weekend
 * packs, the extra slot, the locket and the support kit. A test starts an offer through a SetUp
 * call, which notes the current time, then restarts the run at later moments and reads the CanShow
 * properties. Expired state is mostly cleared by separate CheckReset calls, so a test makes that
 * call before it expects an offer to be open again. Times count in seconds from the start of the
 * test, a Wednesday noon.
 */
using Runtime.Definition;
using static Merrow.Game.Tests.Data.PlayerRun;

namespace Merrow.Game.Tests.Data;

public sealed class SaleTests
{
    /// <summary>
    /// Twelve hours lead to Thursday's midnight, and one more day to the first second of Friday.
    /// </summary>
    private const long Friday = Midnight + Day;

    private static (bool Sale, bool Mega, bool LastOffer) FastSales =>
        (Player.CanShowFastSale, Player.CanShowMegaFastSale, Player.CanShowFastSaleLastOffer);

    [Fact]
    public void AnIgnoredFastSaleEndsInALastOfferAndComesBackWithAnother()
    {
        using var run = new PlayerRun(save => save.AtLevel(10));
        Assert.Equal(((false, false, false), false), (FastSales, Player.CanSwitchToFastSaleLastOffer()));
        Player.SetUpShowingFastSaleType(FastSaleType.FastSale);
        Player.SetUpHasShownFastSalePackOnce();

        run.RestartAt(2 * Day - 1);
        Assert.Equal(((true, false, false), false), (FastSales, Player.CanSwitchToFastSaleLastOffer()));

        run.RestartAt(2 * Day);
        // After two days the sale itself is over, but the last offer shows only once it has been
        // marked as shown, which the next call does. Until then the player can merely be switched
        // to it.
        Assert.Equal(((false, false, false), true), (FastSales, Player.CanSwitchToFastSaleLastOffer()));
        Player.SetUpHasShownFastSaleLastOfferPackOnce();
        Assert.Equal((false, false, true), FastSales);

        run.RestartAt(2 * Day + 30 * Minute);
        // The last offer lasts 30 minutes and cannot be entered a second time.
        Assert.Equal(((false, false, false), false), (FastSales, Player.CanSwitchToFastSaleLastOffer()));
        // Starts a wait of three days, so the reset is due at 5 days and 30 minutes.
        Player.SetUpFastSaleResetTime();

        run.RestartAt(5 * Day + 30 * Minute - 1);
        Player.CheckResetFastSale();
        Assert.Equal(0, Player.FastSaleResetCount);

        run.RestartAt(5 * Day + 30 * Minute);
        Player.CheckResetFastSale();
        // The second call finds nothing left to reset, so the count stays at 1.
        Player.CheckResetFastSale();
        Assert.Equal((1, FastSaleType.FastSale), (Player.FastSaleResetCount, Player.ShowingFastSaleType));
        Assert.False(Player.HasShownFastSalePackOnce || Player.HasShownFastSaleLastOfferPackOnce);
    }

    [Fact]
    public void ABoughtFastSaleLeadsToTheMegaSaleWhosePurchasePutsOffTheReopening()
    {
        using var run = new PlayerRun(save => save.AtLevel(10));
        Player.SetUpShowingFastSaleType(FastSaleType.MegaFastSale);
        Player.SetUpHasBoughtFastSalePack();

        run.RestartAt(Day);
        // The mega sale runs for two days from the moment it was set up, so after one day one is
        // left.
        Assert.Equal(((false, true, false), Day), (FastSales, Player.GetFastSaleRemainingTime(FastSaleType.MegaFastSale)));
        Player.SetUpHasBoughtMegaFastSalePack();
        Assert.Equal((false, false, false), FastSales);

        run.RestartAt(3 * Day);
        Player.CheckResetFastSale();
        // Three days after the first purchase nothing is reset yet, because the wait counts from
        // the mega purchase at Day and ends at 4 * Day.
        Assert.True(Player.HasBoughtMegaFastSalePack);

        run.RestartAt(4 * Day);
        Player.CheckResetFastSale();
        Assert.False(Player.HasBoughtFastSalePack || Player.HasBoughtMegaFastSalePack);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDiscountComesBackOnlyForWhoBoughtIt(bool buys)
    {
        using var run = new PlayerRun();
        Player.SetUpShowingDiscountCoin();
        if (buys)
            Player.SetUpHasBoughtDiscountCoin();

        // Without a purchase the offer stays open for three days and then closes for good. With
        // one it is closed for those three days and opens at their end.
        Assert.Equal(!buys, IsOfferedAt(3 * Day - 1));
        Assert.Equal(buys, IsOfferedAt(3 * Day));

        bool IsOfferedAt(long time)
        {
            run.RestartAt(time);
            // The reset comes first, so that a purchase whose three days are over is cleared
            // before the offer is shown. Showing it again does not restart a period that is
            // already running.
            Player.CheckResetDiscountCoin();
            Player.SetUpShowingDiscountCoin();
            return Player.CanShowDiscountCoin;
        }
    }

    [Fact]
    public void WeekendPacksLastUntilMondayAndARunThatLastsIntoFridayGetsTheNewOnes()
    {
        using var run = new PlayerRun(save => save.AtLevel(10));
        Assert.False(Player.CanShowWeeklyPacks);

        run.RestartAt(Friday + Day);
        // This is the first second of Saturday, so two days remain until Monday.
        Assert.Equal((true, 2 * Day), (Player.CanShowWeeklyPacks, Player.GetWeeklySaleRemainingTime()));
        Player.SetUpHasBoughtWeeklyFunPack();

        run.RestartAt(Friday + 2 * Day);
        // One pack is still unsold; the offer disappears when both are bought.
        Assert.True(Player.CanShowWeeklyPacks);
        Player.SetUpHasBoughtWeeklyUltimatePack();
        Assert.False(Player.CanShowWeeklyPacks);

        run.RestartAt(Friday + 7 * Day - 1);
        Player.CheckResetWeeklyPacks();
        Assert.True(Player.HasBoughtWeeklyFunPackThisWeek);

        // Crosses from Thursday's last second into Friday without a restart or another reset call.
        // The purchases of last week are forgotten and a full three days remain.
        run.Play(1);
        Assert.Equal(3 * Day, Player.GetWeeklySaleRemainingTime());
        Assert.Equal((true, false), (Player.CanShowWeeklyPacks, Player.HasBoughtWeeklyFunPackThisWeek));
    }

    [Fact]
    public void TheExtraSlotIsOfferedAfterTwoLossesAndNextDayAfterOneMore()
    {
        using var run = new PlayerRun(save => save.AtLevel(10));
        Player.UpdateNumberOfTimesLostLevel();
        Assert.False(Player.HasExtraSlotUnlocked);
        Player.UpdateNumberOfTimesLostLevel();
        // Two losses unlock the slot, but its sale opens only when it is marked as shown, and then
        // lasts 30 minutes.
        Assert.Equal((true, false), (Player.HasExtraSlotUnlocked, Player.CanShowExtraSlotSale));
        Player.SetUpHasShownExtraSlotPackOnce();
        Assert.Equal([GameActionType.ExtraSlotPackUpdated], run.Actions);

        run.RestartAt(30 * Minute - 1);
        Assert.True(Player.CanShowExtraSlotSale);
        run.RestartAt(30 * Minute);
        Assert.False(Player.CanShowExtraSlotSale);

        run.RestartAt(Day);
        Player.CheckResetExtraSlotSale();
        Assert.Equal((false, false), (Player.HasExtraSlotUnlocked, Player.HasShownExtraSlotPackOnce));
        // On the first day two losses were needed; after the reset a single one is enough.
        Player.UpdateNumberOfTimesLostLevel();
        Assert.True(Player.HasExtraSlotUnlocked);
    }

    [Fact]
    public void BoughtSlotTimeAddsUpAndRunsDownOnlyByPlaying()
    {
        using var run = new PlayerRun();
        Player.SetUpHasBoughtExtraSlotPack();
        Player.SetUpHasBoughtExtraSlotPack();

        run.RestartAt(5 * Hour);
        // ExtraSlotEndTime holds remaining seconds, not a moment. Two purchases of 30 minutes make
        // an hour, and five hours with the game closed take nothing from it.
        Assert.Equal((true, Hour), (Player.HasExtraSlot, Player.ExtraSlotEndTime));

        Player.OverrideExtraSlotEndTime(0);
        // Once the time has been set to zero the slot is gone, and a later positive value does not
        // bring it back.
        Player.OverrideExtraSlotEndTime(100);
        Assert.False(Player.HasExtraSlot);
    }

    [Fact]
    public void TheLocketFillsForAWeekAndTheSupportKitLastsFiveDays()
    {
        using var run = new PlayerRun(save => save.AtLevel(10));
        Player.AddCurrentLocketCoins(1);
        Player.SetUpHasShowBusLocketOnce();
        Player.SetUpHasShowBusSupportKitOnce();

        run.RestartAt(5 * Day - 1);
        Assert.True(Player.CanShowBusSupportKit);
        run.RestartAt(5 * Day);
        Assert.False(Player.CanShowBusSupportKit);

        run.RestartAt(7 * Day - 1);
        Player.AddCurrentLocketCoins(90);
        run.RestartAt(7 * Day);
        Player.AddCurrentLocketCoins(90);
        // Only the first 90 counts: the single coin came before the locket was shown, and the
        // second 90 came when its seven days were over.
        Assert.Equal((false, 90), (Player.CanShowBusLocket, Player.CurrentLocketCoins));
    }
}
