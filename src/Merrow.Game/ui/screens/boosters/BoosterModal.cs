/*
 * Offers one booster type, by coins or by rewarded ad, with the choices set by the player's
 * scenario. The constructor lays out both buttons; Initialize then shows the price and either
 * switches to the D7 bundle without ads or reads how many ads are left. Both ways of paying end in
 * Use, except for the bundle, which goes straight into the stock. Use decides by the state of the
 * level whether the booster runs now or is stored.
 */
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>
/// Sells a booster that has run out, for coins or an ad, and uses it at once. D7 players buy three for later instead.
/// </summary>
public sealed class BoosterModal : RescueModal<ModalData>
{
    private const int MaxWatchAdCount = 3;
    private const int BundleInD7 = 3;
    private const string CoinPlacement = "buy_booster";
    private const string AdPlacement = "_ads_reward";

    private readonly BoosterType _boosterType;
    private readonly CaptionButton _useBoosterByCoinButton;
    private readonly CaptionButton _useBoosterByWatchAdsButton;
    private readonly Plate BLDD7_exclusive;
    /// <summary>
    /// Read once in Initialize and not raised after an ad, since the reward closes the modal. In
    /// the D7 scenario it stays 0, with the ad button hidden.
    /// </summary>
    private int watchAdsCount;

    public BoosterModal(BoosterType boosterType)
        : base(BoosterLook.Of(boosterType).NameKey, BoosterLook.Of(boosterType).Tone, PLACEMENT._booster_popup)
    {
        _boosterType = boosterType;
        var look = BoosterLook.Of(boosterType);
        Stage.Demo(look.Script);
        var icon = Dialog.Body.Showcase(Icons.Of(boosterType), 136, -316, -224);
        BLDD7_exclusive = icon.Sticker($"x{BundleInD7}", 110).At(Anchor.TopRight, -14, 26);
        Explain(look.SentenceKey).Sized(610, 130).At(Anchor.Bottom, 92, 92);
        _useBoosterByCoinButton = CoinButton("Use", OnClickUseBoosterByCoinButton);
        _useBoosterByWatchAdsButton = AdButton(OnClickUseBoosterByWatchAdsButton);
    }

    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);
        ShowPrice(_useBoosterByCoinButton, Constant.GetBoosterCost(_boosterType));
        BLDD7_exclusive.SetActive(Local.IsInIAPScenarioD7);
        _useBoosterByWatchAdsButton.SetActive(!Local.IsInIAPScenarioD7);
        // The bundle is kept for later, so the caption says Buy instead of Use, and the ad count
        // is not needed.
        if (Local.IsInIAPScenarioD7)
        {
            _useBoosterByCoinButton.Caption.Localized("Buy");
            return;
        }

        // Must come before the count is read, so that a reset due by now is already in it.
        Local.CheckResetWatchAdBooster();
        watchAdsCount = Local.GetWatchAdsBooster(_boosterType);
        // Shows what is left of the limit: after one ad, 2 of 3.
        ShowAdsLeft(_useBoosterByWatchAdsButton, MaxWatchAdCount - watchAdsCount, MaxWatchAdCount);
    }

    private void OnClickUseBoosterByCoinButton()
    {
        // A payment that does not go through leaves the modal open and hands out nothing.
        if (!TryPay(Constant.GetBoosterCost(_boosterType), CoinPlacement))
            return;

        // The scenario is read again at the tap and decides between three for the stock and one
        // through Use.
        if (Local.IsInIAPScenarioD7)
            Local.AddBooster(_boosterType, BundleInD7, CoinPlacement);
        else
            Use(CoinPlacement);
        Close(playAnimation: true);
    }

    private void OnClickUseBoosterByWatchAdsButton()
    {
        // Guards the limit at the tap itself, whatever the button shows.
        if (watchAdsCount >= MaxWatchAdCount)
            return;

        LevelTracking.AdRequested(isTimed: false);
        AdsManager.Instance.ShowRewardVideo(OnRewarded, _boosterType.ToString());

        // Runs as the reward callback, not at the tap, so asking for an ad does not by itself
        // count as one watched.
        void OnRewarded()
        {
            Use(AdPlacement);
            Local.SetUpWatchAdBooster(_boosterType);
            Close(playAnimation: false);
        }
    }

    /// <summary>
    /// The level plays on under the modal and under an ad. If it has ended meanwhile, the booster is kept for later.
    /// </summary>
    private void Use(string placement)
    {
        // An ended level has nothing left to act on, so the booster goes into the stock instead of
        // being lost. The placement is passed on either way, so both outcomes carry the same
        // source.
        if (GameDirector.IsGameEnded)
            Local.AddBooster(_boosterType, 1, placement);
        else
            GameDirector.EventDispatcher.BoosterTriggered?.Invoke(_boosterType, placement);
    }
}
