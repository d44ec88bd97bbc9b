/*
 * Changes the coin and booster balances and tells the rest of the game about it. Coins go through
 * ChangeCoins, which updates, announces, saves and reports in one go. For boosters, ChangeBoosters
 * touches the count while AnnounceBoosters sends the message and saves, so several changes can
 * share one announcement. Amounts are passed as positive numbers with isAdded giving the
 * direction, and earning or spending less than one does nothing.
 */
namespace Runtime.Manager.Data;

// Coins and boosters. Spending does not check the balance: whoever spends asks first.
public sealed partial class LocalDataManager
{
    public int CurrentCoins => Basic.CurrentCoins;

    public bool IsEnoughCoins(int requiredCoins) => CurrentCoins >= requiredCoins;

    public void AddCurrentCoins(int addedCoins, string placement, bool updateVisual = true) =>
        ChangeCoins(addedCoins, isAdded: true, placement, updateVisual);

    public void DeductCurrentCoins(int deductedCoins, string placement, bool updateVisual = true) =>
        ChangeCoins(deductedCoins, isAdded: false, placement, updateVisual);

    /// <summary>
    /// Refresh boosters are kept in the shuffle count. ChangeBoosters must pair types and fields in
    /// the same way, or a type would be read from one count and written to another.
    /// </summary>
    public int GetBoosters(BoosterType boosterType) => boosterType switch
    {
        BoosterType.Sort => Basic.CurrentSortBoosters,
        BoosterType.Refresh => Basic.CurrentShuffleBoosters,
        BoosterType.VipClean => Basic.CurrentVipCleanBoosters,
        BoosterType.NewVipClean => Basic.CurrentNewVipCleanBoosters,
        _ => 0,
    };

    /// <summary>
    /// The enum check matters when nothing is required: an undefined type holds 0, and 0 &gt;= 0
    /// would pass.
    /// </summary>
    public bool IsEnoughBoosters(BoosterType boosterType, int requiredBoosters = 1) =>
        Enum.IsDefined(boosterType) && GetBoosters(boosterType) >= requiredBoosters;

    /// <summary>Without <paramref name="sendEventUpdated"/> the caller announces and saves the gain.</summary>
    public int AddBooster(
        BoosterType boosterType, int addedBoosters, string placement, bool updateVisual = true, bool sendEventUpdated = true)
    {
        if (addedBoosters < 1)
            return addedBoosters;

        ChangeBoosters(boosterType, addedBoosters);
        if (sendEventUpdated)
            AnnounceBoosters(addedBoosters, isAdded: true, updateVisual);
        // Reported even when the caller takes over the announcement, so a batch is still logged
        // booster by booster.
        PlayerReports.LogBoosters(boosterType, addedBoosters, isAdded: true, placement);
        return addedBoosters;
    }

    public void AddBoosters(IEnumerable<BoosterData> boostersData, string placement, bool updateVisual = true)
    {
        var total = 0;
        // Announcements are held back here and replaced by one for the sum: 2 Sort and 3 Refresh
        // give one message of 5 and one save. An empty batch gives neither.
        foreach (var booster in boostersData)
            total += AddBooster(booster.boosterType, booster.amount, placement, updateVisual, sendEventUpdated: false);
        if (total > 0)
            AnnounceBoosters(total, isAdded: true, updateVisual);
    }

    public void DeductBoosters(BoosterType boosterType, int deductedBoosters, bool updateVisual = true)
    {
        if (deductedBoosters < 1)
            return;

        // ChangeBoosters adds what it is given, hence the minus; the message and the report take
        // the positive amount.
        ChangeBoosters(boosterType, -deductedBoosters);
        AnnounceBoosters(deductedBoosters, isAdded: false, updateVisual);
        PlayerReports.LogBoosters(boosterType, deductedBoosters, isAdded: false, placement: null);
    }

    /// <summary>Raises a count to the server's; a lower one changes nothing. True when it was raised.</summary>
    public bool OverrideBoosters(BoosterType boosterType, int boosterAmount)
    {
        // Only the difference is added and announced: with 2 held and 5 on the server, the gain is
        // 3. Unlike AddBooster, this sends no booster report.
        var held = GetBoosters(boosterType);
        if (boosterAmount <= held)
            return false;

        ChangeBoosters(boosterType, boosterAmount - held);
        AnnounceBoosters(boosterAmount - held, isAdded: true, updateVisual: false);
        return true;
    }

    private void ChangeCoins(int amount, bool isAdded, string placement, bool updateVisual)
    {
        if (amount < 1)
            return;

        // The balance changes before the message goes out, so a listener that reads CurrentCoins
        // sees the new amount.
        Basic.CurrentCoins += isAdded ? amount : -amount;
        RaiseResource(ResourceType.Coin, amount, isAdded, updateVisual);
        Save();
        PlayerReports.LogCoins(amount, isAdded, placement);
    }

    private void ChangeBoosters(BoosterType boosterType, int change)
    {
        switch (boosterType)
        {
            case BoosterType.Sort:
                Basic.CurrentSortBoosters += change;
                break;
            case BoosterType.Refresh:
                Basic.CurrentShuffleBoosters += change;
                break;
            case BoosterType.VipClean:
                Basic.CurrentVipCleanBoosters += change;
                break;
            case BoosterType.NewVipClean:
                Basic.CurrentNewVipCleanBoosters += change;
                break;
        }
    }

    /// <summary>
    /// The message carries no booster type, which is what lets AddBoosters use one for a mixed
    /// batch.
    /// </summary>
    private void AnnounceBoosters(int amount, bool isAdded, bool updateVisual)
    {
        RaiseResource(ResourceType.Booster, amount, isAdded, updateVisual);
        Save();
    }
}
