namespace Merrow.Engine.Rendering;

/// <summary>Painted triangles. A mesh never changes, so one can be shared by every object of every run.</summary>
public sealed class Mesh
{
    public const int MaxPoses = 3;

    private readonly Vertex[] _vertices;
    private readonly int[] _indices;
    private readonly Vector3[] _poseOffsets;

    internal Mesh(Vertex[] vertices, int[] indices, Vector3[]? poseOffsets = null, Mesh? shadow = null)
    {
        _vertices = vertices;
        _indices = indices;
        _poseOffsets = poseOffsets ?? [];
        Shadow = shadow ?? this;
        Min = Max = vertices.Length == 0 ? Vector3.Zero : vertices[0].Position;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
            IsTranslucent |= vertex.IsTranslucent;
            IsMatt &= !vertex.IsGlossy;
        }

        for (var pose = 0; pose < MaxPoses && _poseOffsets.Length > 0; pose++)
        {
            var reach = Vector3.Zero;
            for (var i = pose; i < _poseOffsets.Length; i += MaxPoses)
                reach = Vector3.Max(reach, Vector3.Abs(_poseOffsets[i]));
            PoseReach += reach;
        }
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    /// <summary>Three for each triangle, clockwise when seen from the front.</summary>
    public ReadOnlySpan<int> Indices => _indices;

    /// <summary>For each vertex, how far each of <see cref="MaxPoses"/> poses moves it. Empty in a rigid mesh.</summary>
    public ReadOnlySpan<Vector3> PoseOffsets => _poseOffsets;

    /// <summary>The shape that casts this mesh's shadow.</summary>
    public Mesh Shadow { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public bool IsTranslucent { get; }

    /// <summary>How far along each axis the poses together can move a vertex, at weights of one or less.</summary>
    public Vector3 PoseReach { get; }

    /// <summary>Whether no vertex has any gloss, so that the mesh shows no highlight.</summary>
    public bool IsMatt { get; } = true;

    public int TriangleCount => _indices.Length / 3;

    /// <summary>The same mesh, casting the shadow of a cheaper shape.</summary>
    public Mesh WithShadow(Mesh shadow) => new(_vertices, _indices, _poseOffsets, shadow);

    /// <summary>
    /// The same mesh, able to bend towards other builds of itself by the weights in <see cref="MeshRenderer.Pose"/>.
    /// The builds must hold the same shapes in the same order.
    /// </summary>
    public Mesh WithPoses(params ReadOnlySpan<Mesh> poses)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(poses.Length, MaxPoses);
        var offsets = new Vector3[_vertices.Length * MaxPoses];
        for (var pose = 0; pose < poses.Length; pose++)
        {
            var posed = poses[pose];
            if (!posed.Indices.SequenceEqual(Indices))
                throw new ArgumentException($"Pose {pose} is not made of the same shapes as the mesh.", nameof(poses));

            for (var i = 0; i < _vertices.Length; i++)
                offsets[i * MaxPoses + pose] = posed._vertices[i].Position - _vertices[i].Position;
        }

        return new Mesh(_vertices, _indices, offsets, Shadow == this ? null : Shadow);
    }
}
