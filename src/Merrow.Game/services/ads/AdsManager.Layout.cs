public sealed partial class AdsManager
{
    /// <summary>
    /// Starts invisible and lets touches through; ShowAdsBreak and InstantHideAdsBreak change only
    /// this group, never the overlay's contents.
    /// </summary>
    private readonly CanvasGroup _adsBreak;

    public AdsManager()
    {
        var overlay = Canvas.Create("Ad break", Layers.AdBreak, Object);
        overlay.Backdrop();
        overlay.Picture("ads/break", 340).At(0, 130);
        overlay.Title("Ad Break", 96).At(0, -130);
        _adsBreak = overlay.Add(() => new CanvasGroup { Alpha = 0, TakesHits = false });
    }
}
