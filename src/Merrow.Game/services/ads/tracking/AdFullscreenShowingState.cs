/*
 * Follows displayed and hidden events through AdCallback and keeps the answer in AdStatic, not in
 * the instance, so whoever reads that flag sees the same state. The handlers exist only once an
 * instance is constructed.
 */
namespace Quenra.Advertisement;

public interface IAdFullScreenShowingState : IGlobalService<IAdFullScreenShowingState>
{
    bool IsShowing { get; }
}

/// <summary>Knows whether an advertisement covers the screen.</summary>
public sealed class AdFullscreenShowingState : IAdFullScreenShowingState
{
    public AdFullscreenShowingState()
    {
        AdCallback.RegisterOnAdDisplayedEvent(AdCallback.ANY_ID, (_, _) => AdStatic.IsFullscreenAdsShowing = true);
        AdCallback.RegisterOnAdHiddenEvent(AdCallback.ANY_ID, (_, _) => AdStatic.IsFullscreenAdsShowing = false);
    }

    public bool IsShowing => AdStatic.IsFullscreenAdsShowing;
}
