/*
 * Shows the starter kit on a one-pack poster and passes its tile a callback that closes the popup
 * without animation.
 */
using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>Offers the starter kit.</summary>
public sealed class StartedKitModal : SaleModal
{
    private readonly StartedKitPackElement _startedKitPackElement;

    public StartedKitModal()
        : base(PLACEMENT._started_kit_popup)
    {
        var shelf = BuildPoster("Store Starter Kit", "offers/starter-kit", "Starter Kit Pitch", Palette.Pink);
        _startedKitPackElement = shelf.StarterKit();
    }

    protected override void InitializeOffers() => _startedKitPackElement.Initialize(OnCallBackPackBought);
}
