namespace Merrow.Engine.Ui;

/// <summary>
/// Rows of cells as large as the largest child, filled from the top left. A short last row follows the alignment.
/// </summary>
public sealed class GridLayout(int columns, Vector2 spacing) : GroupLayout
{
    private protected override void PlaceMembers()
    {
        var cell = Vector2.Zero;
        foreach (var member in Members)
            cell = Vector2.Max(cell, member.Size);

        var pitch = cell + spacing;
        var rows = (Members.Count + columns - 1) / columns;
        var block = PlaceBlock(Vector2.Max(new Vector2(columns, rows) * pitch - spacing, Vector2.Zero), Axis.Vertical);
        for (var i = 0; i < Members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var emptyCells = Math.Max((row + 1) * columns - Members.Count, 0);
            var corner = new Vector2(
                block.Min.X + (column + emptyCells * Alignment.X) * pitch.X, block.Max.Y - cell.Y - row * pitch.Y);
            Put(Members[i], corner + (cell - Members[i].Size) / 2);
        }
    }
}
