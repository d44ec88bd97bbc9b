/*
 * Tells ad events, show positions and failure tracking which format they concern.
 */
namespace Quenra.Advertisement;

public enum EAdFormat
{
    Interstitial,
    RewardedVideo,
    Banner,
}
