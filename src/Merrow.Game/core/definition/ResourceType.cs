namespace Runtime.Definition;

/// <summary>What a player can earn and spend.</summary>
public enum ResourceType
{
    Coin = 0,
    Booster = 1,

    /// <summary>Coins shut in the Bus Locket.</summary>
    LocketCoin = 2,

    /// <summary>Pays for spins of the wheel.</summary>
    Dynamite = 3,

    /// <summary>Progress in the Best Driver race.</summary>
    Ticket = 4,
}
