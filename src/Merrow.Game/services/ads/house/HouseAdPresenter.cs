using Merrow.Platform;

namespace Runtime.Ads;

/// <summary>Puts the local mediation's advertisements on screen, on layers of their own that outlive any scene.</summary>
public sealed class HouseAdPresenter : IAdPresenter
{
    private HouseBanner? _banner;

    public void ShowBanner(Action clicked) => _banner ??= Layer("Ad banner", Layers.AdBanner).Add(() => new HouseBanner(clicked));

    public void HideBanner()
    {
        _banner?.Object.DestroyNow();
        _banner = null;
    }

    public Task<bool> PlayAsync(HouseAd ad, Action clicked) =>
        Layer("Advertisement", Layers.Advertisement).Add(() => new HouseAdScreen(ad, clicked)).Closed;

    private static Element Layer(string name, int order)
    {
        var layer = Canvas.Create(name, order);
        layer.IsPersistent = true;
        return layer;
    }
}
