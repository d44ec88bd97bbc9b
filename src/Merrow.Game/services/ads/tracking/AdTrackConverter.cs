namespace Quenra.Advertisement;

internal static class AdTrackConverter
{
    /// <summary>The two enumerations number the formats alike.</summary>
    public static EventTracking_AdsTrack.Ad_Format ToAdFormat(EAdFormat format) => (EventTracking_AdsTrack.Ad_Format)format;
}
