namespace Merrow.Engine.Ui;

/// <summary>Places the active children of an element as one block. They keep their own sizes.</summary>
public abstract class GroupLayout : Layout
{
    /// <summary>Where the block lies in the element, and each child across its line.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Free space on the left and the right, and above and below.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Grows and shrinks the element with the block: a row's width, a column's or a grid's height.</summary>
    public bool FitsChildren { get; set; }

    public bool IsReversed { get; set; }

    private protected List<Element> Members { get; } = [];

    protected sealed override void Arrange()
    {
        Members.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is Element { IsActive: true } child)
                Members.Add(child);
        }

        if (IsReversed)
            Members.Reverse();
        PlaceMembers();
    }

    private protected abstract void PlaceMembers();

    /// <summary>Fits the element to a block if it should, and tells where the block then lies.</summary>
    private protected Rect PlaceBlock(Vector2 size, Axis fitted)
    {
        if (FitsChildren)
            Element.Size = Element.Size.WithElement((int)fitted, (size + 2 * Padding)[(int)fitted]);

        var min = Element.Rect.Min + Padding + (Element.Size - 2 * Padding - size) * Alignment;
        return new Rect(min, min + size);
    }

    private protected static void Put(Element member, Vector2 bottomLeft) =>
        member.LocalPosition = (bottomLeft - member.Rect.Min).WithZ();
}
