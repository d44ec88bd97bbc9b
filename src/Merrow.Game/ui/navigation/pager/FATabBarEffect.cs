namespace Runtime.UI.TabNavigation;

/// <summary>
/// The look of one tab: its share of the bar, the room above and below its icon, and how much of its title shows.
/// </summary>
public readonly record struct FATabBarEffect(
    float FlexibleWidth, int PaddingTop, int PaddingBottom, float TitlePreferedHeight, float TitleFlexibleHeight,
    float TitleAlpha)
{
    public static FATabBarEffect Lerp(FATabBarEffect from, FATabBarEffect to, float t) => new(
        float.Lerp(from.FlexibleWidth, to.FlexibleWidth, t),
        (int)float.Lerp(from.PaddingTop, to.PaddingTop, t),
        (int)float.Lerp(from.PaddingBottom, to.PaddingBottom, t),
        float.Lerp(from.TitlePreferedHeight, to.TitlePreferedHeight, t),
        float.Lerp(from.TitleFlexibleHeight, to.TitleFlexibleHeight, t),
        float.Lerp(from.TitleAlpha, to.TitleAlpha, t));
}
