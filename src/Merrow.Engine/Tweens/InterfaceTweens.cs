/*
 * Builds each tween from a getter, a setter and a goal; the getter runs once, when the tween
 * begins, so a delayed tween starts from the value it finds then, and For ties it to the thing it
 * changes.
 */
using Merrow.Engine.Drawing;
using Merrow.Engine.Ui;

namespace Merrow.Engine.Tweens;

/// <summary>Tweens of what only the interface and other flat things have.</summary>
public static class InterfaceTweens
{
    public static Tween TweenAnchoredPosition(this ISceneMember member, Vector2 to, float seconds)
    {
        // Looked up once, so that the getter, the setter and the target share one element for the
        // tween's whole life.
        var element = member.AsElement();
        return Tween.To(() => element.AnchoredPosition, value => element.AnchoredPosition = value, to, seconds).For(element);
    }

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds).For(graphic);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, seconds).For(group);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, to, seconds).For(graphic);

    public static Tween TweenAlpha(this WorldGraphic graphic, float to, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds).For(graphic);
}
