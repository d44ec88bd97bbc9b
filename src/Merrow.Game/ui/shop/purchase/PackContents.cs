namespace Runtime.UI;

/// <summary>The coins and boosters of a pack or a reward, and how they are handed to the player.</summary>
public sealed record PackContents(int Coins, IReadOnlyList<BoosterData> Boosters)
{
    public const string UnknownRewardBooster = "Can't find booster";

    private const string UnknownBooster = "Booster Not Found!";

    public static PackContents Nothing { get; } = new(0, []);

    public static PackContents Of(IAPStoreConfigItem pack) => new(pack.GetReward().rewardCoin, pack.GetReward().boostersData);

    public static string CoinLine(int coins) => LocalizationUtils.GetGeneralLocalized(LocalizeKeys.ADD_COINS, coins);

    /// <summary>The toast for an amount of something, such as "Sort + 2".</summary>
    public static string Line(string nameKey, int amount) => $"{LocalizationUtils.GetGeneralLocalized(nameKey)} + {amount}";

    public PackContents Times(int multiplier) =>
        new(Coins * multiplier, [.. Boosters.Select(booster => booster with { amount = booster.amount * multiplier })]);

    /// <summary>With one entry for each kind of booster, in the order in which the kinds first appear.</summary>
    public PackContents Merged() => this with
    {
        Boosters =
        [
            .. Boosters.GroupBy(booster => booster.boosterType)
                .Select(kind => new BoosterData(kind.Key, kind.Sum(booster => booster.amount))),
        ],
    };

    /// <summary>The toasts of something that was won or given.</summary>
    public IEnumerable<string> RewardLines() => CoinLines().Concat(BoosterLines(UnknownRewardBooster));

    public IEnumerable<string> CoinLines() => Coins > 0 ? [CoinLine(Coins)] : [];

    public IEnumerable<string> BoosterLines(string unknownBooster = UnknownBooster) => Boosters
        .Where(booster => booster.amount > 0)
        .Select(booster => NameKeyOf(booster.boosterType) is { } key ? Line(key, booster.amount) : unknownBooster);

    /// <param name="tag">Names the source in the reports.</param>
    public void Grant(string tag)
    {
        DataManager.Local.AddCurrentCoins(Coins, tag);
        DataManager.Local.AddBoosters(Boosters, tag);
    }

    /// <summary>Flies it all to the resource bar, or where there is no bar tells it in toasts.</summary>
    /// <param name="toasts">In place of the usual line for the coins and for each booster.</param>
    public void Display(IEnumerable<string>? toasts = null)
    {
        if (!DataManager.Local.UseNewResourceCollection)
        {
            ToastManager.Instance.ShowRewardToast(toasts ?? CoinLines().Concat(BoosterLines()));
            return;
        }

        var bar = ResourceHUD.Instance;
        bar.SetUpVisualHolder(Boosters.Count(booster => booster.amount > 0) + (Coins > 0 ? 1 : 0));
        bar.SpawnVFXVisualFly_Coin(Coins, showTxt: true);
        foreach (var booster in Boosters)
            bar.SpawnVFXVisualFly_Booster(booster, showTxt: true);
    }

    private static string? NameKeyOf(BoosterType booster) => booster switch
    {
        BoosterType.Sort => LocalizeKeys.BOOSTER_SORT,
        BoosterType.Refresh => LocalizeKeys.BOOSTER_SHUFFLE,
        BoosterType.VipClean => LocalizeKeys.BOOSTER_VIP_SLOT,
        BoosterType.NewVipClean => LocalizeKeys.BOOSTER_NEW_VIP_SLOT,
        _ => null,
    };
}
