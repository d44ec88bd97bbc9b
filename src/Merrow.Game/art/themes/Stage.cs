using Merrow.Engine.Rendering;
using Runtime.Art.Models;
using static Runtime.Gameplay.BoardLayout;

namespace Runtime.Art.Themes;

/// <summary>
/// The parts of the board that themes share, in world coordinates. Only <see cref="Decor"/> needs to cast shadows.
/// </summary>
public static class Stage
{
    /// <summary>Where the car park meets the road.</summary>
    public const float RoadEdgeZ = RoadZ - RoadWidth / 2;

    /// <summary>The car park's kerb runs this far left and right of the origin, clear of the widest lanes.</summary>
    public const float CarParkEdgeX = WideRingHalfWidth + 0.8f;

    public const float CarParkEdgeZ = RingBottomZ - 1.1f;

    /// <summary>The gap between one layer of flat shapes and the next.</summary>
    public const float Layer = 0.01f;

    private const float KerbWidth = 0.36f;
    private const float KerbHeight = 0.1f;
    private const float QueueLaneWidth = 2.4f;

    private static readonly Color s_asphalt = Color.Rgb(0x6C7698);
    private static readonly Color s_bay = Color.Rgb(0x7C87A9);
    private static readonly Color s_roadPaint = Color.Rgb(0xEEF1FB);
    private static readonly Color s_headSpot = Color.Rgb(0xFFE27A);
    private static readonly Color s_headRing = Color.Rgb(0xF5A623);

    /// <summary>The road and the asphalt under the slots, up to the pavement's kerb.</summary>
    public static Mesh Road { get; } = BuildRoad();

    /// <summary>The default pavement.</summary>
    public static Mesh Pavement { get; } =
        new MeshBuilder()
            .Paving(Color.Rgb(0xFBEBCB), Color.Rgb(0xF5E0B9), lane: Color.Rgb(0xFFF9EA), edge: Color.Rgb(0xE6C592)).Build();

    /// <summary>The default street furniture of the bus stop.</summary>
    public static Mesh Decor { get; } = BuildDecor();

    /// <summary>One slot's bay around the origin, along z. Its line takes the renderer's colour.</summary>
    public static Mesh SlotMarking { get; } = BuildSlotMarking();

    /// <summary>The pavement in two tones of slab, with the queue's lane and the spot of its head.</summary>
    public static MeshBuilder Paving(this MeshBuilder stage, Color slab, Color otherSlab, Color lane, Color edge)
    {
        const int Rows = 5;
        const float Size = (SceneryZ - KerbZ) / Rows;
        for (var column = 0; StageMin.X + column * Size < StageMax.X; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                var (x, z) = (StageMin.X + column * Size, KerbZ + row * Size);
                stage.Flat(Plan.Between(x, z, x + Size, z + Size), 0, (row + column) % 2 == 0 ? slab : otherSlab);
            }
        }

        const float Half = QueueLaneWidth / 2;
        var (x0, z0, gate) = (QueueCorner.X, QueueCorner.Z, KerbZ - 1);
        var queue = Plan.Of(
            (x0 - Half, gate), (x0 + Half, gate), (x0 + Half, z0 - Half),
            (StageMax.X, z0 - Half), (StageMax.X, z0 + Half), (x0 - Half, z0 + Half));
        using (stage.At(0, Layer, 0))
        {
            return stage.Outlined(queue.Rounded(0.9f, 5), 0, lane, 0.1f, edge)
                .Outlined(
                    Plan.Circle(0.74f, 24).Moved(QueueHead.X, QueueHead.Z - QueueHeadLead), Layer, s_headSpot, 0.1f, s_headRing);
        }
    }

    /// <summary>The car park's floor inside its kerb, and the land all around the board.</summary>
    public static MeshBuilder Grounds(this MeshBuilder stage, Color floor, Color kerb, Color land)
    {
        const float Corner = 2;
        const float X = CarParkEdgeX, Z = CarParkEdgeZ;
        Vector2[] rim =
        [
            new(-X, RoadEdgeZ - KerbWidth / 2),
            .. Plan.Arc(new Vector2(Corner - X, Z + Corner), Corner, 270, 180, steps: 6),
            .. Plan.Arc(new Vector2(X - Corner, Z + Corner), Corner, 180, 90, steps: 6),
            new(X, RoadEdgeZ - KerbWidth / 2),
        ];
        Vector2[] edge = [new(-X, RoadEdgeZ), .. rim[1..^1], new(X, RoadEdgeZ)];
        Vector2[] outside = [new(StageMax.X, RoadEdgeZ), new(StageMax.X, StageMin.Y), StageMin, new(StageMin.X, RoadEdgeZ)];
        return stage.Flat(new Plan(edge), 0, floor)
            .Flat(new Plan([.. edge, .. outside]), 0, land)
            .Flat(Plan.Between(StageMin.X, SceneryZ, StageMax.X, StageMax.Y), 0, land)
            .Kerb([new(StageMin.X, SceneryZ), new(StageMax.X, SceneryZ)], kerb)
            .Kerb(rim, kerb)
            .Mirrored(() => stage.Kerb([rim[^1], rim[^1] with { X = StageMax.X }], kerb));
    }

    public static MeshBuilder Kerb(this MeshBuilder stage, IReadOnlyList<Vector2> path, Color color) =>
        stage.Extrude(Plan.Stroke(path, KerbWidth), 0, KerbHeight, color, bevel: 0.07f, steps: 1);

    private static Mesh BuildRoad()
    {
        const float BayZ = RoadZ + RoadWidth / 2;
        var (left, right) = (StageMin.X, StageMax.X);
        return new MeshBuilder()
            .Flat(Plan.Between(left, RoadEdgeZ, right, BayZ), 0, s_asphalt)
            .Flat(Plan.Between(left, BayZ, right, KerbZ), Layer * 1.5f, s_bay)
            .Flat(Plan.Between(left, RoadEdgeZ - 0.08f, right, RoadEdgeZ + 0.1f), Layer, s_roadPaint)
            .Dashes(new Vector2(left - 0.7f, RoadZ), new Vector2(right, RoadZ), Layer, 0.16f, 1.4f, 1.2f, Color.Rgb(0xB9C1DA))
            .Kerb([new(left, KerbZ), new(right, KerbZ)], s_roadPaint)
            .Build();
    }

    private static Mesh BuildSlotMarking()
    {
        var bay = Plan.Rectangle(SlotWidth - 0.14f, SlotLength - 0.14f, 0.45f, steps: 4);
        return new MeshBuilder().Outlined(bay.Grown(-0.07f), Layer * 3, s_asphalt, 0.14f, Paint.Tinted(1, gloss: 0)).Build();
    }

    private static Mesh BuildDecor()
    {
        var (decor, z) = (new MeshBuilder(), QueueHead.Z - 0.1f);
        using (decor.At(PassengerSign.X - 0.4f, 0, SceneryZ - 0.9f, scale: 0.95f))
            decor.Shelter(Color.Rgb(0x58B8D8));
        using (decor.At(-0.7f, 0, z + 0.2f, scale: 0.8f))
            decor.StopSign();
        foreach (var x in (ReadOnlySpan<float>)[2.2f, 8.2f])
        {
            using (decor.At(x, 0, z, scale: 0.9f))
                decor.Bench();
        }

        foreach (var x in (ReadOnlySpan<float>)[-13.2f, 5.2f, 13.2f])
        {
            using (decor.At(x, 0, z, scale: 0.9f))
                decor.Planter(Paints.White.Color);
        }

        return decor.Build();
    }
}
