namespace Quenra.Advertisement;

/// <summary>The loading strategy of one full-screen format.</summary>
public interface IAdProvider
{
    bool IsReady { get; }

    IReadOnlyList<AdUnit> AdUnits { get; }
}

public interface IInterstitialProvider : IAdProvider
{
    /// <summary>With nothing ready, <paramref name="onClose"/> runs at once.</summary>
    void Show(Action? onClose, Action? succeededEvent = null, Action? failedEvent = null);
}

public interface IRewardedVideoProvider : IAdProvider
{
    /// <summary>With nothing ready, nothing happens.</summary>
    void Show(Action? onReceive);
}
