namespace Merrow.Engine.Drawing;

/// <summary>Quads from the atlas, back to front, four vertices each: one draw call.</summary>
public sealed class QuadList
{
    private FlatVertex[] _vertices = new FlatVertex[1024];
    private int _length;

    public int Count => _length / 4;

    public ReadOnlySpan<FlatVertex> Vertices => _vertices.AsSpan(0, _length);

    internal void Clear() => _length = 0;

    /// <summary>Room for the corners of one more quad, in order around it.</summary>
    internal Span<FlatVertex> Add()
    {
        if (_length == _vertices.Length)
            Array.Resize(ref _vertices, _length * 2);
        _length += 4;
        return _vertices.AsSpan(_length - 4, 4);
    }
}
