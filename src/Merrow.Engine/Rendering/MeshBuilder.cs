namespace Merrow.Engine.Rendering;

/// <summary>Puts a mesh together from rounded toy shapes. Calls chain, and <c>At</c> places a group of them.</summary>
public sealed partial class MeshBuilder
{
    private const float SmallestFace = 1e-9f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _transform = Matrix4x4.Identity;

    /// <summary>Faces of one shape that meet at less than this many degrees shade smoothly. 0 gives facets.</summary>
    public float CreaseAngle { get; set; } = 62;

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    /// <summary>Moves, turns (Euler degrees) and scales all that is added until the result is disposed.</summary>
    public Placement At(Vector3 position, Vector3 euler = default, Vector3? scale = null)
    {
        return Under(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Angles.Euler(euler))
            * Matrix4x4.CreateTranslation(position));
    }

    /// <summary>Stands all that is added until the result is disposed on a spot.</summary>
    public Placement At(float x, float y, float z, float yaw = 0, float scale = 1) =>
        At(new Vector3(x, y, z), new Vector3(0, yaw, 0), new Vector3(scale));

    /// <summary>Applies any transform, a shear included, to all that is added until the result is disposed.</summary>
    public Placement Under(Matrix4x4 transform)
    {
        var placement = new Placement(this, _transform);
        _transform = transform * _transform;
        return placement;
    }

    /// <summary>Runs <paramref name="half"/> twice: as it stands, and mirrored from right to left.</summary>
    public MeshBuilder Mirrored(Action half)
    {
        half();
        using (Under(Matrix4x4.CreateScale(-1, 1, 1)))
            half();

        return this;
    }

    /// <summary>Copies a finished mesh in. With a <paramref name="tint"/>, its tinted paint takes that colour for good.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        Append(
            tint is { } color ? [.. mesh.Vertices.ToArray().Select(vertex => vertex.Dyed(color))] : mesh.Vertices, mesh.Indices);
        return this;
    }

    /// <summary>
    /// A skin over rings of equally many points: it faces outwards where anticlockwise rings climb, upwards where they
    /// shrink. A cap closes the first or last ring, which must then be level.
    /// </summary>
    public MeshBuilder Loft(IReadOnlyList<Ring> rings, bool capFirst = false, bool capLast = false)
    {
        var faces = Skin(rings, isClosed: true);
        if (capFirst)
            faces.AddRange(Cap(rings[0]).Select(face => face.Reverse().ToArray()));

        if (capLast)
            faces.AddRange(Cap(rings[^1]));

        return Surface(faces);
    }

    /// <summary>A skin like <see cref="Loft"/>'s over rows of points whose ends do not meet.</summary>
    public MeshBuilder Strip(IReadOnlyList<Ring> rows) => Surface(Skin(rows, isClosed: false));

    /// <summary>One flat convex face, its corners clockwise when seen from the front.</summary>
    public MeshBuilder Face(Paint paint, params Vector3[] corners) =>
        Surface([[.. corners.Select(corner => new Corner(corner, paint))]]);

    private static List<Corner[]> Skin(IReadOnlyList<Ring> rings, bool isClosed)
    {
        var faces = new List<Corner[]>();
        for (var level = 1; level < rings.Count; level++)
        {
            var (low, high) = (rings[level - 1], rings[level]);
            for (var i = 0; i < low.Points.Length - (isClosed ? 0 : 1); i++)
            {
                var next = (i + 1) % low.Points.Length;
                faces.Add([new(low, i), new(high, i), new(high, next), new(low, next)]);
            }
        }

        return faces;
    }

    private static IEnumerable<Corner[]> Cap(Ring ring)
    {
        var plan = new Plan(ring.Points.Select(point => new Vector2(point.X, point.Z)));
        var level = new Ring(plan, ring.Points[0].Y, ring.Paint);
        return plan.Triangles()
            .Select(triangle => new Corner[] { new(level, triangle.A), new(level, triangle.C), new(level, triangle.B) });
    }

    /// <summary>Normals are weighted by area, which keeps a broad face flat up to its narrow bevel.</summary>
    private MeshBuilder Surface(List<Corner[]> faces)
    {
        var areas = faces.ConvertAll(Area);
        var areasAround = faces
            .SelectMany(
                (face, i) => face.Select(corner => corner.Position).Distinct().Select(position => (position, area: areas[i])))
            .Where(entry => entry.area.Length() > SmallestFace)
            .ToLookup(entry => entry.position, entry => entry.area);
        var crease = float.CosPi(CreaseAngle / 180) - 1e-4f;
        var vertices = new OrderedDictionary<Vertex, int>();
        var indices = new List<int>();
        foreach (var (face, area) in faces.Zip(areas).Where(pair => pair.Second.Length() > SmallestFace))
        {
            var facing = Vector3.Normalize(area);
            var numbers = face.DistinctBy(corner => corner.Position).Select(corner => Number(corner, facing)).ToArray();
            for (var i = 2; i < numbers.Length; i++)
                indices.AddRange(numbers[0], numbers[i - 1], numbers[i]);
        }

        Append([.. vertices.Keys], [.. indices]);
        return this;

        int Number(Corner corner, Vector3 facing)
        {
            var normal = Vector3.Zero;
            foreach (var area in areasAround[corner.Position])
            {
                if (Vector3.Dot(Vector3.Normalize(area), facing) >= crease)
                    normal += area;
            }

            var vertex = new Vertex(corner.Position, Vector3.Normalize(normal), corner.Paint);
            vertices.TryAdd(vertex, vertices.Count);
            return vertices[vertex];
        }
    }

    private static Vector3 Area(Corner[] face)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < face.Length; i++)
            area += Vector3.Cross(face[i - 1].Position - face[0].Position, face[i].Position - face[0].Position);

        return area;
    }

    private void Append(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (!Matrix4x4.Invert(_transform, out var inverse))
            return;

        var normals = Matrix4x4.Transpose(inverse);
        var first = _vertices.Count;
        foreach (var vertex in vertices)
        {
            _vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, _transform),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals)),
            });
        }

        var (second, third) = _transform.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < indices.Length; i += 3)
            _indices.AddRange(first + indices[i], first + indices[i + second], first + indices[i + third]);
    }

    /// <summary>Puts the builder's transform back when disposed.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => builder._transform = before;
    }

    private readonly record struct Corner(Vector3 Position, Paint Paint)
    {
        public Corner(Ring ring, int index)
            : this(ring.Points[index], ring.Paint)
        {
        }
    }
}
