using Merrow.Engine.Rendering;

namespace Runtime.Art.Themes;

/// <summary>Paints a car park in a lighter and a darker tone of its floor, faint enough to vanish under a jam.</summary>
public sealed class FloorPainter(MeshBuilder ground, Color floor)
{
    public const float HalfWidth = 11.7f;

    private const float HalfDepth = 9.6f;
    private const float MiddleZ = -0.6f;

    private readonly Color _light = floor.Lighter(0.45f);
    private readonly Color _dark = floor.Darker(0.05f);

    public FloorPainter Shade(Plan plan) => Done(ground.Flat(plan, Stage.Layer / 2, _dark));

    public FloorPainter Fill(Plan plan) => Done(ground.Flat(plan, Stage.Layer, _light));

    public FloorPainter Outline(Plan plan, float width = 0.18f) => Done(ground.Border(plan, Stage.Layer, width, _light));

    public FloorPainter Ring(float radius, float width = 0.18f, float x = 0, float z = 0) =>
        Outline(Plan.Circle(radius, 20 + (int)radius * 5).Moved(x, z), width);

    public FloorPainter Line(float width, params (float X, float Z)[] path) =>
        Done(ground.Line([.. path.Select(point => new Vector2(point.X, point.Z))], Stage.Layer, width, _light));

    public FloorPainter Times(int count, Func<int, FloorPainter> paint)
    {
        for (var i = 0; i < count; i++)
            paint(i);

        return this;
    }

    /// <summary>Repeats a motif around the middle.</summary>
    public FloorPainter Around(int count, Func<FloorPainter> motif) => Times(count, i =>
    {
        using (ground.At(0, 0, 0, yaw: 360f * i / count))
            return motif();
    });

    public FloorPainter Both(Func<FloorPainter> half) => Done(ground.Mirrored(() => half()));

    public FloorPainter At(float x, float z, float scale, Func<FloorPainter> motif)
    {
        using (ground.At(new Vector3(x, 0, z), scale: new Vector3(scale, 1, scale)))
            return motif();
    }

    /// <summary>Covers the floor with cells, and paints each around its own middle, given its column and row.</summary>
    public FloorPainter Tiles(int columns, int rows, Func<int, int, FloorPainter> cell) => Times(columns * rows, i =>
    {
        var (row, column) = Math.DivRem(i, columns);
        var (x, z) = (HalfWidth * ((2 * column + 1f) / columns - 1), HalfDepth * ((2 * row + 1f) / rows - 1));
        return At(x, MiddleZ + z, 1, () => cell(column, row));
    });

    /// <summary>The outline of one cell of <see cref="Tiles"/>.</summary>
    public static Plan Cell(int columns, int rows) => Plan.Rectangle(HalfWidth * 2 / columns, HalfDepth * 2 / rows);

    private FloorPainter Done(MeshBuilder _) => this;
}
