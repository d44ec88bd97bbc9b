/*
 * Places one tab's icon and title from the effect handed to ApplyEffect, which holds the sizes and
 * alpha for that moment; nothing here advances by itself.
 */
namespace Runtime.UI.TabNavigation;

/// <summary>One tab of the menu's bar: an icon that grows and rises to make room for its title.</summary>
public sealed class NavigationTabBarItem : Behaviour
{
    private const float TitleDisappearAlphaThreshold = 0.5f;
    private const float IconSize = 170;
    private const float RestingIconScale = 0.7f;

    private readonly Label _title;

    public NavigationTabBarItem(Element face, string titleKey, string icon)
    {
        Icon = face.Picture(icon, IconSize);
        _title = face.Title(titleKey, 48, 380, Palette.Blue).At(Anchor.Bottom);
    }

    public Image Icon { get; }

    public FATabBarEffect Effect { get; private set; }

    public void ApplyEffect(FATabBarEffect effect)
    {
        Effect = effect;
        // With paddings of 20 below and 10 above and a title height of 60, the icon sits at (20 +
        // 60 - 10) / 2 - 4 = 31.
        Icon.At(0, (effect.PaddingBottom + effect.TitlePreferedHeight - effect.PaddingTop) / 2 - 4)
            .Scaled(float.Lerp(RestingIconScale, 1, effect.TitleFlexibleHeight));
        _title.At(0, effect.PaddingBottom + effect.TitlePreferedHeight / 2);
        // At 0.5 or below the title is not drawn, so it appears at just over half strength.
        _title.Alpha = effect.TitleAlpha <= TitleDisappearAlphaThreshold ? 0 : effect.TitleAlpha;
    }
}
