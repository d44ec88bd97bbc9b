/*
 * Keeps a copy of the atlas in one texture and draws a whole list of quads from it in a single
 * call. Update brings the texture and the atlas size up to date, so it has to run before a Draw
 * that relies on new pictures. Draw sends the vertices afresh each time but reuses the indices,
 * which follow the same pattern for any list and are rebuilt only when a list outgrows them.
 */
using Merrow.Engine.Drawing;
using Silk.NET.OpenGL;
using static Merrow.Desktop.Rendering.VertexLayout;

namespace Merrow.Desktop.Rendering;

/// <summary>Draws sprites, texts and particles from the atlas, in the world and in the interface.</summary>
internal sealed unsafe class FlatPass : IDisposable
{
    private readonly GL _gl;
    private readonly GlProgram _program;
    private readonly Atlas.Upload _upload;
    private readonly uint _texture;
    private readonly uint _vertexArray;
    private readonly uint _vertices;
    private readonly uint _indices;
    private Vector2 _atlasSize;
    /// <summary>
    /// How many quads the index buffer covers. It starts at zero, so the first Draw that has quads
    /// fills the buffer.
    /// </summary>
    private int _indexedQuads;
    /// <summary>
    /// Set by the upload callback or by a change of size, then read and cleared at the end of
    /// Update.
    /// </summary>
    private bool _hasUploaded;

    public FlatPass(GL gl)
    {
        _gl = gl;
        _program = new GlProgram(gl, GlProgram.Source("flat.vert"), GlProgram.Source("flat.frag"));
        _upload = (x, y, width, height, pixels) =>
        {
            _hasUploaded = true;
            gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        };

        gl.BindTexture(TextureTarget.Texture2D, _texture = gl.GenTexture());
        // The texture has only level 0. OpenGL's default minifying filter expects mipmaps and
        // would leave the texture incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);

        gl.BindVertexArray(_vertexArray = gl.GenVertexArray());
        // The vertex array records this binding, so it must be bound first. Draw then gets the
        // indices back by binding the vertex array alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        var location = 0u;
        // The sizes and their order must match the fields of FlatVertex and the inputs of
        // flat.vert.
        gl.Attributes<FlatVertex>(ref location, divisor: 0, Floats(3), Floats(2), Bytes(4), Bytes(4));
    }

    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2.
    /// </summary>
    private static ReadOnlySpan<byte> QuadCorners => [0, 1, 2, 0, 2, 3];

    /// <summary>Gives the graphics card the pictures that are new in the atlas.</summary>
    /// <returns>Whether any picture in the atlas may have changed.</returns>
    public bool Update(Atlas atlas)
    {
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        var size = new Vector2(atlas.Width, atlas.Height);
        // Fresh storage has undefined contents, so a new size counts as a change even if Flush
        // uploads nothing.
        if (size != _atlasSize)
        {
            _atlasSize = size;
            _hasUploaded = true;
            _gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        atlas.Flush(_upload);
        // Read only after Flush, whose callback may have set it.
        var hasChanged = _hasUploaded;
        _hasUploaded = false;
        return hasChanged;
    }

    /// <summary>Draws into the bound target, which must have premultiplied blending on.</summary>
    /// <returns>The number of draw calls made.</returns>
    public int Draw(QuadList quads, Matrix4x4 projection)
    {
        if (quads.Count == 0)
            return 0;

        _program.Use();
        _program.Set("projection", projection);
        _program.Set("atlasSize", _atlasSize);
        _program.Set("fieldTexels", FlatVertex.FieldTexels);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, quads.Vertices, BufferUsageARB.StreamDraw);
        // Room for twice the quads spares a slowly growing list from being indexed again at each
        // step: 100 quads where 60 are covered make room for 200.
        if (quads.Count > _indexedQuads)
            IndexQuads(quads.Count * 2);
        // Only the indices of the quads at hand are drawn, though the buffer may cover more.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(quads.Count * QuadCorners.Length), DrawElementsType.UnsignedInt, null);
        return 1;
    }

    public void Dispose()
    {
        _gl.DeleteBuffers([_vertices, _indices]);
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteTexture(_texture);
        _program.Dispose();
    }

    /// <summary>
    /// The vertex array must be bound, since the element buffer that gets filled is the one it
    /// records.
    /// </summary>
    private void IndexQuads(int count)
    {
        _indexedQuads = count;
        var indices = new int[count * QuadCorners.Length];
        // Each quad has four vertices and six indices, so the second quad, i from 6 to 11, gets 4,
        // 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length];
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
