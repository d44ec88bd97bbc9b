/*
 * Gives the local player an amount of one kind of goods. The sheet edits the kind and the numbers
 * in fields, and AddResource reads them when pressed and picks the matching call; a kind without a
 * case gives nothing.
 */
namespace Runtime.Cheats;

/// <summary>Hands out coins, boosters, dynamite and race tickets.</summary>
public sealed class DebugResource : DebugBehavior
{
    private const string Placement = "cheat";

    private static readonly BoosterType[] s_boosters =
        [BoosterType.NewVipClean, BoosterType.VipClean, BoosterType.Sort, BoosterType.Refresh];

    private ResourceType _resourceType = ResourceType.Coin;
    private int _value = 1000;
    /// <summary>
    /// Matters for tickets only, where it goes in as the first argument, ahead of the amount.
    /// </summary>
    private int _extraValue;

    public override string Title => "Goods";

    public void AddResource()
    {
        var player = DataManager.Local;
        switch (_resourceType)
        {
            case ResourceType.Coin:
                player.AddCurrentCoins(_value, Placement);
                break;
            case ResourceType.Booster:
                // The amount is not shared out among the boosters: with 1000, each of the four
                // types gets 1000.
                player.AddBoosters(s_boosters.Select(type => new BoosterData(type, _value)), Placement);
                break;
            case ResourceType.Dynamite:
                player.AddWheelOfFortuneCurrency(_value, "NONE");
                break;
            case ResourceType.Ticket:
                player.AddBestDriverCurrentTickets(_extraValue, _value);
                break;
        }
    }

    public override void Describe(DebugSheet sheet) => sheet
        .Choice("Resource", _resourceType, value => _resourceType = value)
        .Number("Amount", _value, value => _value = value)
        .Number("Race car", _extraValue, value => _extraValue = value)
        .Actions(("Add resource", AddResource));
}
