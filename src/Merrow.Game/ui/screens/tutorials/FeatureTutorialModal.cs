using Runtime.Common.UI;

namespace Runtime.UI;

/// <summary>A page that explains one thing and is left by a tap anywhere.</summary>
public class FeatureTutorialModal : AwaitableModal<ModalData>
{
    /// <param name="explain">Draws the page, which is 1080 wide and reaches from 480 below the middle to 560 above it.</param>
    public FeatureTutorialModal(string titleKey, Action<Element> explain)
    {
        IsDismissible = false;
        PopsIn = false;
        BackdropAlpha = 0.9f;
        var tapToContinueButton = Element.Box("Tap To Continue").Fill().Add<PerfectButton>();
        tapToContinueButton.Clicked += OnClickTapToContinueButton;
        explain(Element.Box("Page"));
        Element.Ribbon(titleKey, 940, Palette.Purple).At(0, 660);
        Element.Title("Tap To Continue", 60).Tinted(Palette.Gold.Light).At(0, -690).Pulsing();
    }

    private void OnClickTapToContinueButton() => Close(playAnimation: false);
}
