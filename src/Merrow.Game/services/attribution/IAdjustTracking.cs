/*
 * Names the tracking calls that other code can make without knowing the implementing class.
 */
using Merrow.Platform;

namespace Quenra.Adjust;

public interface IAdjustTracking : IGlobalService<IAdjustTracking>
{
    void TrackEvent(string adjustToken);

    void TrackAdRevenue(AdRevenue adRevenue);

    void TrackEventIap(Purchase purchase);
}
