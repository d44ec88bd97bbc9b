/*
 * Builds meshes from simple shapes and checks them by geometry: volume for solids, area for flat
 * shapes, and bounds, colours or pose offsets for the rest. Triangles splits a mesh into its
 * corners, and Area gives a triangle's size and facing in one vector. Most of the expected numbers
 * follow from school formulas for the ideal shapes.
 */
using Merrow.Engine.Rendering;

namespace Merrow.Engine.Tests.Rendering;

public class MeshBuilderTests
{
    /// <summary>
    /// Enough sides for a round shape to come within the one percent that the volume test allows.
    /// </summary>
    private const int Fine = 64;

    private static readonly Paint s_paint = Paint.Body;
    private static readonly Vector3 s_from = new(1, 2, 3);
    /// <summary>
    /// The offset is 2 long and slanted, so the capsule and the cone are also tested off the axes.
    /// </summary>
    private static readonly Vector3 s_to = s_from + new Vector3(0, -1.2f, 1.6f);
    /// <summary>
    /// A square of 3 by 3 with a notch of 1 by 2, which leaves an area of 7, or a volume of 14 when
    /// extruded by 2.
    /// </summary>
    private static readonly Plan s_clockwiseU = Plan.Of((0, 0), (0, 3), (1, 3), (1, 1), (2, 1), (2, 3), (3, 3), (3, 0));

    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> s_solids = new()
    {
        ["box"] = (toy => toy.Box(s_from, new Vector3(1, 2, 3), s_paint), 6),
        ["rounded box"] = (toy => toy.RoundedBox(s_from, new Vector3(2), 0.2f, s_paint, steps: 6), 7.8f),
        ["sphere"] = (toy => toy.Sphere(s_from, 1, s_paint, Fine), 4 * MathF.PI / 3),
        ["capsule"] = (toy => toy.Capsule(s_from, s_to, 1, s_paint, Fine), 10 * MathF.PI / 3),
        ["cylinder downwards"] = (toy => toy.Cylinder(Vector3.UnitY, -Vector3.UnitY, 1, s_paint, Fine), 2 * MathF.PI),
        ["cone"] = (toy => toy.Cone(s_from, s_to, 1, s_paint, Fine), 2 * MathF.PI / 3),
        ["torus"] = (toy => toy.Torus(s_from, 2, 0.5f, s_paint, Fine, Fine), MathF.PI * MathF.PI),
        ["concave extrusion"] = (toy => toy.Extrude(s_clockwiseU, 0, 2, s_paint), 14),
        ["mirrored boxes"] = (toy => toy.Mirrored(() => toy.Box(s_from, Vector3.One, s_paint)), 2),
    };

    public static TheoryData<string> Solids => [.. s_solids.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void ASolidIsClosedAndFacesOutwards(string solid)
    {
        var toy = new MeshBuilder();
        s_solids[solid].Add(toy);
        var triangles = Triangles(toy.Build());

        // Each triangle forms a pyramid with the origin, and its volume counts as negative when
        // the triangle faces the origin. For a closed surface facing outwards the sum is the
        // solid's volume; a hole or a flipped triangle would upset it.
        var volume = triangles.Sum(triangle => Vector3.Dot(triangle[0].Position, Area(triangle)) / 3);

        Assert.InRange(volume / s_solids[solid].Volume, 0.99f, 1.01f);
        Assert.All(
            triangles, triangle => Assert.All(triangle, corner => Assert.True(Vector3.Dot(corner.Normal, Area(triangle)) > 0)));
    }

    /// <summary>
    /// The areas are 7 for the U, 16 less the corners for the rounded square, 3 by 3 with the
    /// outline, and a length of 6 times a width of 1 for the stroke. As no triangle faces down, an
    /// overlap could not cancel out and would show as too large a sum.
    /// </summary>
    [Fact]
    public void FlatShapesFaceUpAndCoverTheirAreaOnce()
    {
        (Func<MeshBuilder, MeshBuilder> Add, float Area)[] flats =
        [
            (toy => toy.Flat(s_clockwiseU, 0, s_paint), 7),
            (toy => toy.Flat(Plan.Rectangle(4, 4, radius: 1, steps: Fine), 0, s_paint), 12 + MathF.PI),
            (toy => toy.Outlined(Plan.Rectangle(2, 2), 0, s_paint, 0.5f, s_paint), 9),
            (toy => toy.Flat(Plan.Stroke([new(0, 0), new(3, 0), new(3, 3)], 1, endSteps: 1), 0, s_paint), 6),
        ];
        foreach (var (add, area) in flats)
        {
            var areas = Triangles(add(new MeshBuilder()).Build()).ConvertAll(triangle => Area(triangle).Y);
            Assert.DoesNotContain(areas, each => each < 0);
            Assert.Equal(area, areas.Sum(), 0.01f);
        }
    }

    [Fact]
    public void PlacementsNestAndEnd()
    {
        var toy = new MeshBuilder();
        using (toy.At(10, 0, 0, yaw: 90, scale: 2))
        using (toy.At(0, 0, 1))
            toy.Box(Vector3.Zero, Vector3.One, s_paint);
        var mesh = toy.Box(Vector3.Zero, Vector3.One, s_paint).Build();

        // The inner step of 1 along z is doubled and turned to x, giving 10 + 2, and half of the
        // doubled box adds 1. The second box, added after both placements ended, reaches back to
        // -0.5.
        Assert.Equal(13, mesh.Max.X, 0.001f);
        Assert.Equal(-0.5f, mesh.Min.X);
    }

    [Fact]
    public void ACopyTakesItsDyeOnTintedPaintOnly()
    {
        var part = new MeshBuilder().Box(Vector3.Zero, Vector3.One, s_paint).Box(Vector3.One, Vector3.One, Color.White).Build();

        var copy = new MeshBuilder().Add(part, new Color(1, 0, 0)).Build();

        // Red is in the lowest byte and alpha in the highest, so the body paint came out red and
        // the white stayed white.
        Assert.Equal([0xFF0000FF, 0xFFFFFFFF], copy.Vertices.ToArray().Select(vertex => vertex.Color).Distinct());
    }

    [Fact]
    public void APoseMustBeMadeOfTheSameShapes()
    {
        Mesh Ball(float y, int sides) => new MeshBuilder().Sphere(new Vector3(0, y, 0), 1, s_paint, sides).Build();

        var posed = Ball(0, 8).WithPoses(Ball(0, 8), Ball(2, 8));

        // Offsets are stored vertex by vertex, so this slice is the first vertex's: the first pose
        // is the same, the second is 2 higher, and the unused place is zero.
        Assert.Equal([Vector3.Zero, new Vector3(0, 2, 0), Vector3.Zero], posed.PoseOffsets[..Mesh.MaxPoses].ToArray());
        Assert.Throws<ArgumentException>(() => Ball(0, 8).WithPoses(Ball(0, 10)));
    }

    private static List<Vertex[]> Triangles(Mesh mesh) => [.. mesh.Indices.ToArray().Select(i => mesh.Vertices[i]).Chunk(3)];

    /// <summary>
    /// The length is the area, and the order of the corners decides which way it points.
    /// </summary>
    private static Vector3 Area(Vertex[] triangle) =>
        Vector3.Cross(triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position) / 2;
}
