namespace Merrow.Engine.Ui;

/// <summary>
/// Chainable steps that place an element, or any behaviour on one: <c>image.At(Anchor.Top, 0, -80).Sized(200)</c>.
/// </summary>
public static class Placement
{
    /// <summary>Puts the pivot at an offset from the anchors, which start at the parent's centre.</summary>
    public static T At<T>(this T member, float x, float y)
        where T : ISceneMember
    {
        member.AsElement().AnchoredPosition = new Vector2(x, y);
        return member;
    }

    /// <summary>Puts the pivot, which starts at the element's centre, at an offset from one point of the parent.</summary>
    public static T At<T>(this T member, Vector2 anchor, float x = 0, float y = 0)
        where T : ISceneMember
    {
        var element = member.AsElement();
        var size = element.Size;
        element.AnchorMin = element.AnchorMax = anchor;
        element.Size = size;
        return member.At(x, y);
    }

    /// <summary>
    /// Puts one point of the element at an offset from the same point of the parent: flush with an edge or corner.
    /// </summary>
    public static T Docked<T>(this T member, Vector2 side, float x = 0, float y = 0)
        where T : ISceneMember => member.Pivoted(side).At(side, x, y);

    public static T Pivoted<T>(this T member, Vector2 pivot)
        where T : ISceneMember
    {
        member.AsElement().Pivot = pivot;
        return member;
    }

    public static T Sized<T>(this T member, float width, float height)
        where T : ISceneMember
    {
        member.AsElement().Size = new Vector2(width, height);
        return member;
    }

    public static T Sized<T>(this T member, float side)
        where T : ISceneMember => member.Sized(side, side);

    /// <summary>Turns the element anticlockwise.</summary>
    public static T Turned<T>(this T member, float degrees)
        where T : ISceneMember => member.Rotated(0, 0, degrees);

    /// <summary>Stretches over the parent, less a margin all round.</summary>
    public static T Fill<T>(this T member, float margin = 0)
        where T : ISceneMember => member.Fill(margin, margin, margin, margin);

    public static T Fill<T>(this T member, float left, float top, float right, float bottom)
        where T : ISceneMember
    {
        var element = member.AsElement();
        element.AnchorMin = Anchor.BottomLeft;
        element.AnchorMax = Anchor.TopRight;
        element.SizeDelta = -new Vector2(left + right, top + bottom);
        element.AnchoredPosition = new Vector2(left, bottom) + element.SizeDelta * element.Pivot;
        return member;
    }

    /// <summary>Stretches across the parent, keeping its height and its place up and down. Call it last.</summary>
    public static T FillWidth<T>(this T member, float margin = 0)
        where T : ISceneMember
    {
        var element = member.AsElement();
        element.AnchorMin = element.AnchorMin with { X = 0 };
        element.AnchorMax = element.AnchorMax with { X = 1 };
        element.SizeDelta = element.SizeDelta with { X = -2 * margin };
        element.AnchoredPosition = element.AnchoredPosition with { X = margin * (1 - 2 * element.Pivot.X) };
        return member;
    }

    public static Element AsElement(this ISceneMember member) =>
        member.Object as Element ?? throw new InvalidOperationException($"{member.Object} is not in the interface.");
}
