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
/// drawn again.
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
    private Matrix4x4? _lastSun;

    public uint Texture => _map.Texture;

    /// <returns>The texels of the map that may have changed since the last frame, and the number of draw calls made.</returns>
    public (PixelBox Changed, int Calls) Draw(MeshBatches casters, Matrix4x4 sunProjection)
    {
        _changes.Find(casters);
        var changed = PixelBox.Empty;
        if (_lastSun != sunProjection)
        {
            changed = PixelBox.Whole(Width, Height);
            _lastSun = sunProjection;
        }
        else
        {
            var footprint = new Footprint(sunProjection);
            foreach (var (mesh, instance) in _changes.Changed)
                footprint.Add(mesh, instance);
            changed = footprint.InPicture(Width, Height);
        }

        if (changed.IsEmpty)
        {
            for (var batch = 0; batch < casters.Count; batch++)
                meshes.Keep(casters.MeshAt(batch));
            return (changed, 0);
        }

        gl.Enable(EnableCap.ScissorTest);
        _sharp.Bind();
        changed.Scissor(gl);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _casters.Use();
        _casters.Set("sunProjection", sunProjection);
        var calls = 1;
        for (var batch = 0; batch < casters.Count; batch++)
        {
            var footprint = new Footprint(sunProjection);
            foreach (var instance in casters.InstancesAt(batch))
                footprint.Add(casters.MeshAt(batch), instance);

            if (footprint.InPicture(Width, Height).Overlaps(changed))
            {
                meshes.Draw(casters, batch);
                calls++;
            }
            else
            {
                meshes.Keep(casters.MeshAt(batch));
            }
        }

        var blurred = changed.Grown(BlurReach, Width, Height);
        gl.Disable(EnableCap.DepthTest);
        _map.Bind();
        blurred.Scissor(gl);
        gl.BindTexture(TextureTarget.Texture2D, _sharp.Texture);
        _blur.Program.Use();
        _blur.Program.Set("texel", new Vector2(1f / Width, 1f / Height));
        _blur.Draw();
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.ScissorTest);
        return (blurred, calls);
    }

    public void Dispose()
    {
        _casters.Dispose();
        _blur.Dispose();
        _sharp.Dispose();
        _map.Dispose();
    }
}
