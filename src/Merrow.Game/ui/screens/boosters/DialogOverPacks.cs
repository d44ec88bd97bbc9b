using Runtime.Gameplay;

namespace Runtime.UI;

/// <summary>
/// Centres a dialog and its carousel, which may be tall, short or gone, between the resource bar and the ad banner, and shrinks
/// the two if they would not fit there.
/// </summary>
public sealed class DialogOverPacks(Element dialog, Element packs) : Layout
{
    private const float BarHeight = 140;
    private const float RibbonOverhang = 90;
    private const float Gap = 14;

    protected override void Arrange()
    {
        float below = packs.IsActive ? Gap + packs.Size.Y + IapInPopupElement.DotsHeight : 0;
        float height = RibbonOverhang + dialog.Size.Y + below;
        float seam = below - height / 2;
        dialog.At(0, seam + dialog.Size.Y / 2);
        packs.At(0, seam - Gap - packs.Size.Y / 2);

        float room = Run.Current.Display.CanvasRect.Size.Y - BarHeight - BoardLayout.BannerHeight;
        Element.Scaled(Math.Min(1, room / height));
    }
}
