namespace Quenra.Advertisement;

/// <summary>How the advertisements of one format are kept loaded.</summary>
public enum EAdProvider
{
    /// <summary>One ad unit.</summary>
    Default,

    /// <summary>A main unit and a waterfall of bid floors, tried at a fixed interval.</summary>
    BidFloorDefault,

    /// <summary>Main, bid-floor and backup branches, each with its own back-off.</summary>
    BidFloor3Branch,
}
