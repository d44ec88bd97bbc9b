/*
 * Builds one folding section for each prize tier, from S+ down to C, and has each look up its own
 * prizes in the wheel's config when the modal opens.
 */
namespace Runtime.UI;

/// <summary>Lists what the wheel can give, tier by tier.</summary>
public sealed class WheelOfFortuneMoreInfoModal : AwaitableModal<ModalData>
{
    private readonly WheelOfFortuneMoreInfoElement[] _tierElements;

    public WheelOfFortuneMoreInfoModal()
    {
        var dialog = Element.Dialog("Prizes", 1480, Palette.Purple, footer: 0, width: 950);
        dialog.CloseButton.Clicked += OnClickCloseButton;
        var list = dialog.Body.ScrollView().Fill(8, 34, 8, 14).Content.AsColumn(22, fitsChildren: true).Padded(0, 12);
        (string Label, Tone Tone)[] tiers =
            [("S+", Palette.Gold), ("A", Palette.Pink), ("B", Palette.Blue), ("C", Palette.Green)];
        // A section matches only the first character of its label with the slot ranks, so "S+"
        // lists the slots of rank "S".
        _tierElements =
            [.. tiers.Select(tier => list.Box("Tier").Add(() => new WheelOfFortuneMoreInfoElement(tier.Label, tier.Tone)))];
    }

    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);
        // Each call adds tiles and a click handler without clearing earlier ones, so a section
        // should be initialized once only.
        Array.ForEach(_tierElements, tier => tier.Initialize());
    }

    private void OnClickCloseButton() => Close(playAnimation: false);
}
