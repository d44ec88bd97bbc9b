/*
 * Gives an element a LineLayout or GridLayout and returns the element, so that calls can be
 * chained. The row, column and grid steps all go through Arranged, while Padded changes the
 * GroupLayout that one of them has added and so comes after them. Nothing moves at once: the
 * settings are read when the layout is next arranged.
 */
namespace Merrow.Engine.Ui;

/// <summary>Chainable steps that make an element arrange its children: <c>panel.Child("Buttons").AsRow(24)</c>.</summary>
public static class Layouts
{
    public static Element AsRow(this Element element, float spacing, Vector2? alignment = null, bool fitsChildren = false) =>
        element.Arranged(() => new LineLayout(Axis.Horizontal, spacing), alignment, fitsChildren);

    public static Element AsColumn(this Element element, float spacing, Vector2? alignment = null, bool fitsChildren = false) =>
        element.Arranged(() => new LineLayout(Axis.Vertical, spacing), alignment, fitsChildren);

    /// <summary>
    /// The one spacing serves both directions. GridLayout divides by the number of columns, so it
    /// must be at least 1: 7 children in 3 columns make 3 rows.
    /// </summary>
    public static Element AsGrid(
        this Element element, int columns, float spacing, Vector2? alignment = null, bool fitsChildren = false) =>
        element.Arranged(() => new GridLayout(columns, new Vector2(spacing)), alignment, fitsChildren);

    /// <summary>Leaves free space inside a row, column or grid.</summary>
    public static Element Padded(this Element element, float sides, float topAndBottom)
    {
        element.Require<GroupLayout>().Padding = new Vector2(sides, topAndBottom);
        return element;
    }

    /// <summary>Makes a new child that scrolls.</summary>
    public static ScrollView ScrollView(this Element parent, Axis axis = Axis.Vertical) =>
        parent.Child("Scroll view").Add(() => new ScrollView(axis));

    private static Element Arranged(this Element element, Func<GroupLayout> construct, Vector2? alignment, bool fitsChildren)
    {
        var layout = element.Add(construct);
        // A Vector2 cannot be a constant default for a parameter, so null stands for the centre.
        layout.Alignment = alignment ?? Anchor.Centre;
        layout.FitsChildren = fitsChildren;
        return element;
    }
}
