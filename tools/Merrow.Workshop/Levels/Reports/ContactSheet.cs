/*
 * Lays levels out in a grid and saves the grid as one PNG, each cell a caption above a plan of the
 * level at its start. Draw sets the canvas origin and scale for each cell and hands over to
 * DrawPlan, which paints the ground, then the tools, then the vehicles, so that later shapes cover
 * earlier ones. FirstSeenAt decides where a vehicle is first visible, or that it isn't drawn. Fill
 * and DrawVehicle work in level units and rely on the transform that Draw has set.
 */
using Merrow.Workshop.Levels.Playing;
using Runtime.Definition;
using Runtime.Gameplay;
using SkiaSharp;

namespace Merrow.Workshop.Levels.Reports;

/// <summary>Draws layouts as plans from above, many to a picture.</summary>
internal static class ContactSheet
{
    public const int Columns = 6;
    /// <summary>
    /// Draw doesn't enforce this: it takes its height from the number of levels, so 36 of them
    /// would give a sixth row.
    /// </summary>
    public const int Rows = 5;

    private const float PixelsToAUnit = 15;
    private const int CellWidth = 320;
    private const int CellHeight = 292;
    private const int CaptionHeight = 24;

    private static readonly SKColor[] s_colors =
        [0xFFF53B3B, 0xFF2B83FF, 0xFF45CC2F, 0xFFFFC800, 0xFF9B4DF2, 0xFFFF8A1A, 0xFFFF7AC6, 0xFF22CDD8];

    private static readonly SKColor s_ink = 0xFF2B2D42;
    private static readonly SKColor s_ground = 0xFFDDE1EE;
    private static readonly SKColor s_hardGround = 0xFFF0D9DD;
    private static readonly SKColor s_tool = 0xFF8D93AB;

    public static void Draw(IReadOnlyList<Level> levels, string fontFile, string path)
    {
        // The division rounds up, so that a last row that is only partly filled still gets its
        // height: 7 levels give (7 + 5) / 6 = 2 rows.
        using var surface =
            SKSurface.Create(new SKImageInfo(Columns * CellWidth, (levels.Count + Columns - 1) / Columns * CellHeight));
        using var typeface = SKTypeface.FromFile(fontFile);
        using var font = new SKFont(typeface, 14);
        using var paint = new SKPaint { IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        foreach (var (index, level) in levels.Index())
        {
            // Without the reset, the shifts and the scale of the cells before would add up.
            canvas.ResetMatrix();
            canvas.Translate((index % Columns + 0.5f) * CellWidth, index / Columns * CellHeight);
            paint.Color = s_ink;
            var caption = $"{level.Name}  {level.Recipe.Figure}, {level.Recipe.Weave}  ({level.Layout.vehicles.Count})";
            canvas.DrawText(caption, 0, CaptionHeight - 6, SKTextAlign.Center, font, paint);
            // The middle of the space below the caption: it runs from 24 to 292, so its centre is
            // at 158.
            canvas.Translate(0, (CellHeight + CaptionHeight) / 2f);
            // The negative scale makes y point up. It has to follow the caption, which would
            // otherwise be mirrored and 15 times as large.
            canvas.Scale(PixelsToAUnit, -PixelsToAUnit);
            DrawPlan(canvas, paint, level);
        }

        using var file = File.Create(path);
        using var picture = surface.Snapshot();
        using var png = picture.Encode();
        png.SaveTo(file);
    }

    private static void DrawPlan(SKCanvas canvas, SKPaint paint, Level level)
    {
        var board = new Board(level);
        var carPark = new Footprint(Vector2.Zero, Vector2.UnitY, Footprint.CarPark + new Vector2(0.3f));
        Fill(canvas, paint, carPark, level.Difficulty.isHardLevel ? s_hardGround : s_ground);
        foreach (var (id, ground) in board.Tools)
            Fill(canvas, paint, Constant.VEHICLE_HANDLING_GARAGE_GUIDS.Contains(id) ? ground.GarageBuilding : ground, s_tool);

        // Grouping by tool gives each vehicle its place in its own tool's line, which FirstSeenAt
        // needs along with the length of that line.
        foreach (var fleet in board.Vehicles.GroupBy(vehicle => vehicle.Tool))
        {
            foreach (var (place, vehicle) in fleet.Index())
            {
                if (FirstSeenAt(vehicle, place, fleet.Count()) is { } ground)
                    DrawVehicle(canvas, paint, vehicle, ground);
            }
        }
    }

    /// <summary>Null for a vehicle that starts inside its garage or a tunnel.</summary>
    private static Footprint? FirstSeenAt(Board.Vehicle vehicle, int place, int count)
    {
        var (record, tool) = (vehicle.Record, vehicle.Ground);
        if (record.IsFromRotator)
        {
            // The vehicles stand evenly around the circle: four of them at 0, 90, 180 and 270
            // degrees.
            var yaw = 360f * place / count;
            return Footprint.Of(
                record.vehicleType, tool.Centre + (Footprint.Heading(yaw) * ToolLayout.RotatorStandOff(record.vehicleType)), yaw);
        }

        if (record.IsFromConveyorBelt)
        {
            // The belt is filled from -reach to reach, one pitch apart. The half pitch of
            // tolerance below keeps a vehicle that belongs exactly at reach from being lost to
            // rounding.
            var reach = tool.Half.X - (ToolLayout.TunnelLength / 2) - ToolLayout.BeltPitch;
            var x = (place * ToolLayout.BeltPitch) - reach;
            return x < reach + (ToolLayout.BeltPitch / 2) ? Footprint.Of(
                record.vehicleType, tool.Centre + (tool.Right * x), 0) : null;
        }

        // Only the first vehicle of a garage is drawn, in front of the door. One that comes from
        // no tool simply keeps its own ground.
        var door = tool.GarageBuilding.At(0, 1);
        return !record.IsFromGarage ? tool
            : place == 0 ? Footprint.Of(
                record.vehicleType, door + (tool.Forward * ToolLayout.GarageStandOff), Footprint.YawOf(tool.Forward))
            : null;
    }

    private static void DrawVehicle(SKCanvas canvas, SKPaint paint, Board.Vehicle vehicle, Footprint ground)
    {
        const float ArrowSize = 0.36f;
        // A hidden car is painted in ink so that the plan doesn't give its colour away. Colour
        // codes beyond the table wrap around to its start.
        Fill(canvas, paint, ground, vehicle.Record.isHideCar ? s_ink : s_colors[vehicle.Color % s_colors.Length]);
        var tip = ground.At(0, 0.75f);
        var foot = tip - (ground.Forward * 2 * ArrowSize);
        SKPoint[] arrow = [.. new[] { tip, foot + (ground.Right * ArrowSize), foot - (ground.Right * ArrowSize) }.Select(
            at => new SKPoint(at.X, at.Y))];
        using var builder = new SKPathBuilder();
        builder.AddPoly(arrow);
        using var path = builder.Detach();
        paint.Color = vehicle.Record.vehicleType == VehicleType.VIP ? s_ink : SKColors.White;
        canvas.DrawPath(path, paint);
    }

    private static void Fill(SKCanvas canvas, SKPaint paint, Footprint ground, SKColor color)
    {
        // Rounding by the full half-width turns the square of a disc into a circle.
        var rounding = ground.IsDisc ? ground.Half.X : 0.28f;
        paint.Color = color;
        canvas.Save();
        canvas.Translate(ground.Centre.X, ground.Centre.Y);
        // With y pointing up, a positive rotation turns counterclockwise on the picture, so the
        // yaw is negated to turn the other way.
        canvas.RotateDegrees(-Footprint.YawOf(ground.Forward));
        canvas.DrawRoundRect(-ground.Half.X, -ground.Half.Y, 2 * ground.Half.X, 2 * ground.Half.Y, rounding, rounding, paint);
        canvas.Restore();
    }
}
