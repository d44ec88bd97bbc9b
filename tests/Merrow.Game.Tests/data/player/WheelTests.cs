/*
 * Checks the wheel's currency, its rewarded ads and its double-currency period. The wheel keeps
 * what can be spent apart from the highest progress reached, and the sale depends on the latter.
 * Restarts show that timers and progress survive, while the daily ad count is cleared only by an
 * explicit reset call.
 */
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;
using static Merrow.Game.Tests.Data.PlayerRun;

namespace Merrow.Game.Tests.Data;

public sealed class WheelTests
{
    [Fact]
    public void TheSaleIsOfferedOnceAFirstSpinIsAffordableAndSpendingKeepsTheProgress()
    {
        using var run = new PlayerRun(save => save.AsPurchasePlayer().AtLevel(20));
        var price = DataManager.Config.GetWheelOfFortuneCostPerSpin(0);

        Player.AddWheelOfFortuneCurrency(price - 1, "_win");
        Assert.False(Player.WheelOfFortune_CanShowIAPSale);
        Player.AddWheelOfFortuneCurrency(1, "_ads");
        // Spends everything before the sale is looked at, so the sale must rest on
        // WheelOfFortune_MaxProgress, which stays at the price while the balance falls to 0.
        Player.DeductedWheelOfFortuneCurrency(price);

        run.RestartAt(0);
        Assert.True(Player.WheelOfFortune_CanShowIAPSale);
        Assert.Equal((0, price), (Player.WheelOfFortune_CurrentDynamite, Player.WheelOfFortune_MaxProgress));
        Assert.Equal("_nitro 1 _ads", run.Tracked("feature_track", "currency", "point", "placement").Last());
    }

    [Fact]
    public void ADayHasTwoAdsFiveMinutesApart()
    {
        using var run = new PlayerRun();
        Player.IncreaseWheelOfFortuneDynamiteWatchCount();

        run.RestartAt(299);
        Assert.False(Player.WheelOfFortune_CanClaimDynamiteWatchAd);
        // The pause after the first ad is 300 seconds, so one is left at 299.
        Assert.Equal(1, Player.GetWheelOfFortuneDynamiteWatchAdRemainingTime());
        run.RestartAt(300);
        Assert.True(Player.WheelOfFortune_CanClaimDynamiteWatchAd);

        run.MoveTo(Midnight - 100);
        Player.IncreaseWheelOfFortuneDynamiteWatchCount();
        // This was the second and last ad of the day, so the wait runs to midnight, 100 seconds,
        // and not for another 300.
        Assert.Equal(100, Player.GetWheelOfFortuneDynamiteWatchAdRemainingTime());
        run.RestartAt(Midnight + Hour);
        // Passing midnight alone does not free the ads; the reset below does.
        Assert.False(Player.WheelOfFortune_CanClaimDynamiteWatchAd);

        Player.ResetDailyWheelOfFortuneData();
        Assert.True(Player.WheelOfFortune_CanClaimDynamiteWatchAd);
        Assert.Equal(23 * Hour, Player.GetWheelOfFortuneDailyRemainingTime());
    }

    [Fact]
    public void DoubleDynamiteHoldsFromItsAnnouncementForTwoDays()
    {
        using var run = new PlayerRun();
        var wasDouble = false;
        // Reads the state inside the event, which proves that doubling is already active when
        // listeners are told.
        GameDirector.EventDispatcher.GameActionProceeded += _ => wasDouble = Player.WheelOfFortune_IsDoubleDynamite;

        Player.SetUpWheelOfFortuneDoubleCurrency();
        Assert.True(wasDouble);

        run.RestartAt(2 * Day - 1);
        Assert.True(Player.WheelOfFortune_IsDoubleDynamite);
        run.RestartAt(2 * Day);
        Assert.False(Player.WheelOfFortune_IsDoubleDynamite);
    }
}
