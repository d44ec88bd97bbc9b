using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>Offers the starter kit.</summary>
public sealed class StartedKitModal : SaleModal
{
    private readonly StartedKitPackElement _startedKitPackElement;

    public StartedKitModal()
        : base(PLACEMENT._started_kit_popup) =>
        _startedKitPackElement = BuildPoster("Store Starter Kit", "offers/starter-kit", "Starter Kit Pitch", Palette.Pink).StarterKit();

    protected override void InitializeOffers() => _startedKitPackElement.Initialize(OnCallBackPackBought);
}
