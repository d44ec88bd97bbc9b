namespace Runtime.UI;

/// <summary>What a pack's card has room to show.</summary>
[Flags]
public enum PackParts
{
    Coins = 1,
    Boosters = 2,
    NoAds = 4,
    Slot = 8,
    Dynamite = 16,

    /// <summary>The former price, the saving and the time left.</summary>
    Sale = 32,

    /// <summary>It costs an ad, of which only so many are left.</summary>
    Ad = 64,

    Bundle = Coins | Boosters,
}
