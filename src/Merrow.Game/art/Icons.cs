/*
 * Keeps the keys of shared pictures in one place, so that screens needn't spell them out. Single
 * pictures are constants, while coin heaps and chests come in numbered sets whose keys are built
 * from a size or tier clamped to the set. The two Of overloads choose the picture for a booster or
 * a resource, and fall back to a default picture instead of throwing.
 */
namespace Runtime.Art;

/// <summary>The sprite keys of the pictures that screens share.</summary>
public static class Icons
{
    public const string Arrow = "icons/arrow";
    public const string ArrowGold = "icons/arrow-gold";
    public const string BusFront = "icons/bus-front";
    public const string BusSide = "icons/bus-side";
    public const string Clock = "icons/clock";
    public const string Close = "icons/close";
    public const string Coin = "icons/coin";
    public const string Dynamite = "icons/dynamite";
    public const string ExtraSlot = "icons/extra-slot";
    public const string Gear = "icons/gear";
    public const string Gift = "icons/gift";
    public const string GiftOpen = "icons/gift-open";
    public const string Glow = "icons/glow";
    public const string Hand = "icons/hand";
    public const string Helicopter = "icons/helicopter";
    public const string Home = "icons/home";
    public const string Info = "icons/info";
    public const string Lock = "icons/lock";
    public const string LocketCoin = "icons/locket-coin";
    public const string Logo = "icons/logo";
    public const string NoAds = "icons/no-ads";
    public const string Passenger = "icons/passenger";
    public const string Play = "icons/play";
    public const string Plus = "icons/plus";
    public const string Question = "icons/question";
    public const string Rays = "icons/rays";
    public const string Refresh = "icons/refresh";
    public const string Replay = "icons/replay";
    public const string Shop = "icons/shop";
    public const string Skull = "icons/skull";
    public const string Smoke = "icons/smoke";
    public const string Sort = "icons/sort";
    public const string Sparkle = "icons/sparkle";
    public const string Star = "icons/star";
    public const string Tick = "icons/tick";
    public const string Ticket = "icons/ticket";
    public const string Trophy = "icons/trophy";
    public const string Turbo = "icons/turbo";
    public const string Video = "icons/video";

    /// <summary>
    /// The upper bound of the clamp in CoinHeap: a size of 9 gives "icons/coins-6" and a size of 0
    /// gives "icons/coins-1". Raising it makes CoinHeap return new keys, which then need pictures.
    /// </summary>
    public const int CoinHeapSizes = 6;
    /// <summary>
    /// The upper bound of the clamp in Chest, so tier 5, opened, gives "icons/chest-3-open". Each
    /// tier needs two pictures, one with the suffix and one without.
    /// </summary>
    public const int ChestTiers = 3;

    /// <summary>From 1, a few coins, to <see cref="CoinHeapSizes"/>, a hoard.</summary>
    public static string CoinHeap(int size) => $"icons/coins-{Math.Clamp(size, 1, CoinHeapSizes)}";

    /// <summary>From 1, wooden, to <see cref="ChestTiers"/>, royal.</summary>
    public static string Chest(int tier, bool isOpen = false) =>
        $"icons/chest-{Math.Clamp(tier, 1, ChestTiers)}{(isOpen ? "-open" : "")}";

    /// <summary>
    /// The last arm takes whatever isn't named above it, so a booster added to the enum shows the
    /// helicopter until it gets an arm of its own.
    /// </summary>
    public static string Of(BoosterType booster) => booster switch
    {
        BoosterType.Sort => Sort,
        BoosterType.Refresh => Refresh,
        BoosterType.VipClean => Turbo,
        _ => Helicopter,
    };

    /// <summary>
    /// Resources without an arm of their own show as a gift.
    /// </summary>
    public static string Of(ResourceType resource) => resource switch
    {
        ResourceType.Coin => Coin,
        ResourceType.LocketCoin => LocketCoin,
        ResourceType.Dynamite => Dynamite,
        ResourceType.Ticket => Ticket,
        _ => Gift,
    };
}
