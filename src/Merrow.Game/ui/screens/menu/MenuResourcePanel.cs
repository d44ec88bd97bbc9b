using Analytics;

namespace Runtime.UI;

/// <summary>
/// The counters of coins and boosters of the menu and the wheel, shown while the shared resource bar is switched off.
/// </summary>
public sealed class MenuResourcePanel : Behaviour
{
    private const string UnlockAnimationTrigger = "Unlock";
    private const float PlayUnlockAnimationDelay = 0.4f;
    private const float CoinUpdatedVisualDelay = 0.9f;

    private readonly ResourceButton _buyCoinsButton;
    private readonly CoinCounter _coins;
    private readonly CurrencyCollectEffect _currencyCollectEffect;
    private readonly List<(BoosterType Type, ResourceButton Button)> _boosters = [];

    public MenuResourcePanel(Action onBuy)
    {
        var row = ResourceButton.BoosterRow(this);
        BoosterType[] types = [BoosterType.Sort, BoosterType.Refresh, BoosterType.NewVipClean, BoosterType.VipClean];
        foreach (var type in types)
        {
            var button = ResourceButton.For(type, row);
            button.Clicked += onBuy;
            button.Object.Add<Animator>().With(new Clip(UnlockAnimationTrigger).Scale(button, (0, 0), (0.25f, 1.35f), (0.5f, 1)));
            _boosters.Add((type, button));
        }

        _buyCoinsButton = ResourceButton.ForCoins(this);
        _buyCoinsButton.Clicked += onBuy;
        _coins = _buyCoinsButton.Amount.Object.Add<CoinCounter>();

        // Coins are mostly gained in a modal, and must be seen to leave it.
        _currencyCollectEffect = Canvas.Create("Coin burst", Layers.Effects, Object).Add(() => new CurrencyCollectEffect());
    }

    public void UpdateResourceTexts()
    {
        // A pack's boosters arrive just after its coins, whose count must go on.
        if (!_coins.IsCounting)
            _coins.ShowBalance();
        UpdateBoosterTexts();
    }

    /// <summary>Holds the counter at what it was before a gain.</summary>
    public void ShowCoinsBefore(int gain) => _coins.Show(DataManager.Local.CurrentCoins - gain);

    /// <summary>Flies coins that the balance already holds into the counter, and counts them as they land.</summary>
    public void Collect(int gain, CurrencyCollectEffect burst)
    {
        _coins.Count(gain, CoinUpdatedVisualDelay);
        burst.SetData(_buyCoinsButton.Icon, DataManager.Local.CurrentCoins - gain, DataManager.Local.CurrentCoins);
        burst.Play();
    }

    public void Follow(ResourceEventData change)
    {
        if (change.resourceType == ResourceType.Booster)
            UpdateResourceTexts();
        else if (change is { resourceType: ResourceType.Coin, isAdded: true })
            Collect(change.resourceNumber, _currencyCollectEffect);
        else if (change.resourceType == ResourceType.Coin)
            _coins.Count(-change.resourceNumber, isSilent: true);
    }

    /// <summary>Shows the boosters that the level has unlocked, in the order in which they unlock.</summary>
    public void ShowUnlockedBoosters()
    {
        foreach (var (type, button) in _boosters.OrderBy(booster => UnlockLevelOf(booster.Type)))
        {
            button.Object.MoveToLastSibling();
            button.SetActive(DataManager.Local.RealCurrentLevel >= UnlockLevelOf(type));
        }
    }

    public void SetUpBuyBoosterTransforms()
    {
        ShowUnlockedBoosters();
        SetUpBuyBoosterAnimations();
    }

    public void SetUpBuyBoosterAnimations() => _boosters.ForEach(booster => SetUpBoosterAnimation(booster.Type, booster.Button));

    private static int UnlockLevelOf(BoosterType type) =>
        FirebaseManager.Instance.GetFeatureUnlockedValue(type.ConvertToFeatureType());

    private static void PlayBuyBoosterUnlockedAnimation(ResourceButton button)
    {
        button.SetActive(true);
        button.Object.Require<Animator>().SetTrigger(UnlockAnimationTrigger);
    }

    /// <summary>A booster's button makes its entrance once, after the gift that comes with its tutorial.</summary>
    private void SetUpBoosterAnimation(BoosterType type, ResourceButton button)
    {
        var player = DataManager.Local;
        bool isUnlocked = player.RealCurrentLevel >= UnlockLevelOf(type);
        bool hasAppeared = player.CheckHasShownBuyBoosterUnlockedAnimation(type);
        button.Scaled(1).SetActive(isUnlocked && hasAppeared);
        if (!isUnlocked || hasAppeared || !player.CheckHasReceivedBoosterTutorialReward(type))
            return;

        player.SetShowedBuyBoosterUnlockedAnimationBitmask(type);
        Tween.DelayedCall(this, PlayUnlockAnimationDelay, () => PlayBuyBoosterUnlockedAnimation(button));
    }

    private void UpdateBoosterTexts() =>
        _boosters.ForEach(booster => booster.Button.Amount.Text = $"{DataManager.Local.GetBoosters(booster.Type)}");
}
