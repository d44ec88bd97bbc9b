namespace Runtime.Art;

/// <summary>
/// Keeps its shown children side by side in its middle, each label as wide as its text, and scales itself down when they
/// would not fit. So an icon and its price stay together whatever the price.
/// </summary>
public sealed class CentredLine(float gap) : Layout
{
    protected override void Arrange()
    {
        float total = -gap;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (WidthOf(Object.Children[i]) is > 0 and var width)
                total += width + gap;
        }

        float left = -total / 2;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is not Element child || WidthOf(child) is not (> 0 and var width))
                continue;

            child.Size = child.Size with { X = width };
            child.AnchoredPosition = child.AnchoredPosition with { X = left + width * child.Pivot.X };
            left += width + gap;
        }

        Object.LocalScale = new Vector3(total > Element.Size.X ? Element.Size.X / total : 1);
    }

    private static float WidthOf(SceneObject child) => child switch
    {
        Element { IsActive: true, Graphic: Label label } => label.Text.Length > 0 ? MathF.Ceiling(label.PreferredSize.X) : 0,
        Element { IsActive: true } element => element.Size.X,
        _ => 0,
    };
}
