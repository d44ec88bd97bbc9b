/*
 * Runs the free offers of the shop face and sets up its packs. Initialize picks the coin card or
 * the ad card by IsInIAPScenario and passes on a callback for the end of the day. Each claim first
 * records itself in the player's data and then refreshes its card, which swaps the button for a
 * countdown when nothing can be claimed. DeInitialize stops the countdowns and releases the packs.
 */
using Runtime.Utilities;

namespace Runtime.UI;

/// <summary>The wheel's shop face: the day's free offer, coins or dynamite by the player's segment, and packs.</summary>
public sealed partial class WheelOfFortuneShopModal : Behaviour
{
    private const int CoinFreeOffer = 100;
    private const int DynamiteWatchAdOffer = 25;
    private const int AdsPerDay = 2;

    /// <summary>
    /// Null until Initialize has run, which must therefore come before either card is refreshed.
    /// </summary>
    public Action? OnRemainTimeFinished { get; private set; }

    private static LocalDataManager Player => DataManager.Local;

    public void Initialize(Action onRemainTimeFinished)
    {
        OnRemainTimeFinished = onRemainTimeFinished;
        _coinFree.Card.SetActive(Player.IsInIAPScenario);
        _dynamiteWatchAd.Card.SetActive(!Player.IsInIAPScenario);
        if (Player.IsInIAPScenario)
            UpdateFreeCoinUI();
        else
            UpdateDynamiteWatchAdUI();
        _shopPacks.ForEach(tile => tile.Initialize());
    }

    public void DeInitialize()
    {
        _coinFree.Countdown.Dispose();
        _dynamiteWatchAd.Countdown.Dispose();
        _shopPacks.ForEach(tile => tile.Deinitialize());
    }

    private void UpdateFreeCoinUI() => _coinFree.Show(
        Player.WheelOfFortune_CanClaimFreeCoin, Player.GetWheelOfFortuneDailyRemainingTime(), OnRemainTimeFinished);

    private void OnClickCoinFreeButton()
    {
        // Asked again at the click, so a claim already recorded isn't paid twice.
        if (!Player.WheelOfFortune_CanClaimFreeCoin)
            return;

        Player.AddCurrentCoins(CoinFreeOffer, "liveOps_wheel_free");
        ResourceHUD.Instance.SetUpVisualHolder(1);
        ResourceHUD.Instance.SpawnVFXVisualFly_Coin(CoinFreeOffer, showTxt: true);
        // Must come before the refresh, which reads this claim to decide between button and
        // countdown.
        Player.SetUpClaimWheelOfFortuneDailyFreeCoin();
        UpdateFreeCoinUI();
    }

    private void UpdateDynamiteWatchAdUI()
    {
        _dynamiteWatchAd.Title.Text = $"{DynamiteWatchAdOffer} {LocalizationUtils.GetGeneralLocalized(LocalizeKeys.DYNAMITE)}";
        // Shows the ads left: after one of two it reads [1/2]. Math.Max keeps a count above the
        // limit at 0 instead of letting it go negative.
        _dynamiteWatchAdCountTxt.Text = $"[{Math.Max(AdsPerDay - Player.WheelOfFortune_DynamiteWatchCount, 0)}/{AdsPerDay}]";
        var canWatch = Player.WheelOfFortune_CanClaimDynamiteWatchAd;
        // Two different waits share the card. While ads remain for the day, the countdown runs to
        // the next ad and then refreshes this card; once they are used up, it runs to the end of
        // the day and calls the owner's callback.
        if (Player.WheelOfFortune_HaveDynamiteWatchAdRemaning)
            _dynamiteWatchAd.Show(canWatch, Player.GetWheelOfFortuneDynamiteWatchAdRemainingTime(), UpdateDynamiteWatchAdUI);
        else
            _dynamiteWatchAd.Show(canWatch, Player.GetWheelOfFortuneDailyRemainingTime(), OnRemainTimeFinished);
    }

    private void OnClickDynamiteWatchAdButton()
    {
        if (Player.WheelOfFortune_CanClaimDynamiteWatchAd)
            AdsManager.Instance.ShowRewardVideo(OnAdWatched, "_shop");
    }

    private void OnAdWatched()
    {
        // Counted before the refresh below, so the number of ads left and the wait are already the
        // new ones.
        Player.IncreaseWheelOfFortuneDynamiteWatchCount();
        Player.AddWheelOfFortuneCurrency(DynamiteWatchAdOffer, "_ads");
        ToastManager.Instance.Show(PackContents.Line(LocalizeKeys.DYNAMITE, DynamiteWatchAdOffer));
        UpdateDynamiteWatchAdUI();
    }

    /// <summary>A free offer, which shows its button or else the time until it returns.</summary>
    private sealed record FreeOffer(Element Card, Label Title, Button Button, TimeRemainElement Countdown)
    {
        /// <summary>
        /// The wait and its callback matter only when the offer isn't ready; otherwise they are
        /// ignored.
        /// </summary>
        public void Show(bool isReady, long secondsToWait, Action? onWaited)
        {
            Button.SetActive(isReady);
            Countdown.SetActive(!isReady);
            if (!isReady)
                Countdown.Restart(secondsToWait, TimeFormatType.AutoDetectNoWarning, onWaited);
        }
    }
}
