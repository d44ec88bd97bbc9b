using Merrow.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Merrow.Desktop.Rendering;

/// <summary>
/// Draws the casters as the sun sees them, as coverage and depth, and blurs both. A soft shadow then costs each pixel a
/// single texture read, which matters when the processor does the drawing. The blur takes one pass, not one a way: a
/// driver on the processor waits for each picture that the next one reads.
/// </summary>
/// <remarks>
/// Most casters stand still from one frame to the next while a few move, such as the queue's passengers. The map is
/// kept from frame to frame, and only the texels that the changed casters cover, as they were and as they are, are
/// drawn again, in a few boxes.
/// </remarks>
internal sealed class ShadowPass(GL gl, MeshCache meshes) : IDisposable
{
    public const int Width = 512;
    public const int Height = 768;

    /// <summary>
    /// How many texels around the changed ones the blur is run again over: its filtered taps at the rim read two texels
    /// away, and one more is spared for rounding.
    /// </summary>
    private const int BlurReach = 3;

    private readonly GlProgram _casters =
        new(gl, GlProgram.Source("instance.glsl") + GlProgram.Source("caster.vert"), GlProgram.Source("caster.frag"));

    private readonly ScreenTriangle _blur = new(gl, "blur.frag");
    private readonly RenderTarget _sharp = new(gl, Width, Height, InternalFormat.RG16, depth: true);
    private readonly RenderTarget _map = new(gl, Width, Height, InternalFormat.RG16);
    private readonly BatchChanges _changes = new(shapesOnly: true);
    private readonly PixelBoxes _changed = new();
    private readonly PixelBoxes _blurred = new();

    /// <summary>The texels that each caster batch may cover in this frame.</summary>
    private readonly List<PixelBox> _footprints = [];
    private Matrix4x4? _lastSun;

    public uint Texture => _map.Texture;

    /// <returns>The texels of the map that may have changed since the last frame, and the number of draw calls made.</returns>
    public (PixelBoxes Changed, int Calls) Draw(MeshBatches casters, Matrix4x4 sunProjection)
    {
        _changes.Find(casters);
        _changed.Clear();
        _blurred.Clear();
        if (_lastSun != sunProjection)
        {
            _changed.Add(PixelBox.Whole(Width, Height));
            _lastSun = sunProjection;
        }
        else
        {
            _changed.Add(_changes.Changed, sunProjection, Width, Height);
        }

        meshes.Keep(casters);
        if (_changed.IsEmpty)
            return (_blurred, 0);

        _footprints.Clear();
        for (var batch = 0; batch < casters.Count; batch++)
            _footprints.Add(Footprint.Of(casters, batch, sunProjection).InPicture(Width, Height));

        gl.Enable(EnableCap.ScissorTest);
        _sharp.Bind();
        gl.ClearColor(0, 0, 0, 0);
        _casters.Use();
        _casters.Set("sunProjection", sunProjection);
        var calls = 0;
        foreach (var box in _changed.All)
        {
            box.Scissor(gl);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            for (var batch = 0; batch < casters.Count; batch++)
            {
                if (!_footprints[batch].Overlaps(box))
                    continue;

                meshes.Draw(casters, batch);
                calls++;
            }
        }

        // Every box is drawn before any is blurred, as the blur reads across their rims.
        gl.Disable(EnableCap.DepthTest);
        _map.Bind();
        gl.BindTexture(TextureTarget.Texture2D, _sharp.Texture);
        _blur.Program.Use();
        _blur.Program.Set("texel", new Vector2(1f / Width, 1f / Height));
        foreach (var box in _changed.All)
        {
            var blurred = box.Grown(BlurReach, Width, Height);
            _blurred.Add(blurred);
            blurred.Scissor(gl);
            _blur.Draw();
            calls++;
        }

        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.ScissorTest);
        return (_blurred, calls);
    }

    public void Dispose()
    {
        _casters.Dispose();
        _blur.Dispose();
        _sharp.Dispose();
        _map.Dispose();
    }
}
