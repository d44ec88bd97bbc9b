/*
 * Draws one rung of the ladder and knows what it gives. The constructor reads the rung's
 * configuration once and fixes its offer, its kind of button and its pictures; Init then sets the
 * look for the player's current index and may be run again after every change. The rung grants
 * nothing itself: a click goes to the callback passed to Init, and the owner later asks for the
 * collect effect.
 */
namespace Runtime.UI;

/// <summary>One rung of the support kit: locked, next to take, or passed.</summary>
public sealed class BusSupportKitItemElement : Behaviour
{
    private const float ButtonX = 275;

    private readonly Image _background;
    private readonly RewardShelf _rewards;
    private readonly CaptionButton _clickReceiveButton;
    private readonly Image _lockIconImageObject;
    private readonly Image _passedTickIconObject;

    public BusSupportKitItemElement(int packElementIndex)
    {
        PackElementIndex = packElementIndex;
        var item = DataManager.Config.GetBusSupportKitConfigItem(packElementIndex);
        // A null StoreItem marks a rung that is not bought, and both the button built here and the
        // owner's click handling branch on it. A bought rung takes its contents from the store
        // item, any other from the coins and boosters in its configuration.
        StoreItem = item.isPurchasedPack ? IAPControl.GetStoreConfigItem(item.packType) : null;
        Offer = StoreItem is null ? new PackContents(item.offerCoins, item.boosterOffersData) : PackContents.Of(StoreItem);
        RequiresAd = item.GetFreePackButRequireWatchAdsValue();

        _background = Element.Card(0, 0).Fill();
        _rewards = Element.Box("Rewards", 520, 170).At(-145, 12).Add(() => new RewardShelf(155));
        _rewards.Show(Offer);
        // The store item is tested before the advertisement, in the same order as the owner's
        // click handler, so the button shown matches what a click does.
        _clickReceiveButton = StoreItem is not null ? Element.BuyButton(270, 124)
            : RequiresAd ? Element.AdButton("Free", 270, 124)
            : Element.GoButton("Free", 270, 124);
        _clickReceiveButton.Named("Take").At(ButtonX, 4);
        _lockIconImageObject = Element.Picture(Icons.Lock, 64).At(ButtonX + 116, 62);
        _passedTickIconObject = Element.Picture(Icons.Tick, 120).At(ButtonX, 8);
    }

    public int PackElementIndex { get; }

    /// <summary>The pack of a rung that is bought.</summary>
    public IAPStoreConfigItem? StoreItem { get; }

    public bool RequiresAd { get; }

    public PackContents Offer { get; }

    /// <summary>
    /// Shows the rung against the player's index. With index 2, rung 1 is passed, rung 2 can be
    /// taken and rung 3 is locked: it keeps its button, but the button is disabled and carries a
    /// lock.
    /// </summary>
    public void Init(int currentUnlockIndex, Action<BusSupportKitItemElement> onClickReceiveButtonCallback)
    {
        var (isPassed, isCurrent) = (PackElementIndex < currentUnlockIndex, PackElementIndex == currentUnlockIndex);
        // A locked rung still shows its kind: blue when it is not bought, purple when it is.
        var lockedTone = StoreItem is null ? Palette.Blue : Palette.Purple;
        _background.Sprite = Skins.Card(isPassed ? Palette.Grey : isCurrent ? Palette.Gold : lockedTone);
        _lockIconImageObject.SetActive(!isPassed && !isCurrent);
        _passedTickIconObject.SetActive(isPassed);
        _clickReceiveButton.SetActive(!isPassed);
        _clickReceiveButton.Interactable = isCurrent;
        // Init runs on every refresh, so the old listener must go first; otherwise one click would
        // call the callback once for each refresh so far.
        _clickReceiveButton.RemoveAllListeners();
        _clickReceiveButton.Clicked += () => onClickReceiveButtonCallback(this);
        if (StoreItem is not null)
            _clickReceiveButton.Price.Text = IAPControl.GetLocalizedPriceString(StoreItem);
    }

    public void DisplayResourceCollectVFX() => _rewards.Rise(Offer, dimsForBoosters: false, showsAmounts: false);
}
