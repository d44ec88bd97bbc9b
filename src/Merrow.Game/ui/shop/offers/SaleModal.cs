using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>A sale's popup: an illustration over the tiles that do the selling. It reports how long it was open.</summary>
public abstract class SaleModal : AwaitableModal<ModalData>
{
    private const float InnerWidth = 796;
    private const float Margin = 26;

    private readonly PLACEMENT _placement;
    private float _startTime;

    protected SaleModal(PLACEMENT placement)
    {
        _placement = placement;
        ShowResourceBar(withBoosters: true);
    }

    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);
        _startTime = Clock.Elapsed;
        InitializeOffers();
    }

    public override Task Cleanup()
    {
        ShopFunnel.LogClosed(_placement, _startTime);
        return base.Cleanup();
    }

    protected abstract void InitializeOffers();

    protected void OnClickCloseButton() => Close(playAnimation: true);

    protected void OnCallBackPackBought() => Close(playAnimation: false);

    /// <summary>The layout for one pack: a large illustration, a sentence, the contents and the price.</summary>
    /// <returns>The shelf, whose tiles all lie in the same place.</returns>
    protected PackShelf BuildPoster(string titleKey, string illustration, string pitchKey, Tone tone)
    {
        const float lowerHalf = 730;
        var dialog = BuildDialog(titleKey, 1400, tone, footer: 210, illustration, pictureHeight: 540);
        dialog.Sentence(pitchKey, InnerWidth - 40, 130).At(Anchor.Bottom, 0, 612);
        var place = dialog.Box("Offer", InnerWidth, lowerHalf).Docked(Anchor.Bottom);
        return new PackShelf(place, _placement, InnerWidth, lowerHalf, PackShape.Poster);
    }

    /// <summary>The layout for two packs: an illustration with the time left, over two cards.</summary>
    protected PackShelf BuildPair(string titleKey, string illustration, Tone tone, out TimeRemainElement countdown)
    {
        const float pictureHeight = 500;
        var dialog = BuildDialog(titleKey, 1460, tone, footer: 0, illustration, pictureHeight);
        countdown = dialog.Body.Countdown(340, 76).At(Anchor.Top, 10, -Margin - pictureHeight);
        var place = dialog.Body.Box("Offers", InnerWidth, 700).Docked(Anchor.Bottom, 0, Margin).AsColumn(14);
        return new PackShelf(place, _placement, InnerWidth, 340);
    }

    protected Dialog BuildDialog(string titleKey, float height, Tone tone, float footer, string illustration, float pictureHeight)
    {
        var dialog = Element.Dialog(titleKey, height, tone, footer).At(0, -30);
        dialog.CloseButton.Clicked += OnClickCloseButton;
        dialog.Body.Picture(illustration, InnerWidth, pictureHeight).Docked(Anchor.Top, 0, -Margin)
            .Sparkles(InnerWidth * 0.85f, pictureHeight * 0.7f);
        return dialog;
    }
}
