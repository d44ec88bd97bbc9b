using Merrow.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Merrow.Desktop.Rendering;

/// <summary>
/// Draws the casters as the sun sees them, as coverage and depth, and blurs both. A soft shadow then costs each pixel a
/// single texture read, which matters when the processor does the drawing.
/// </summary>
internal sealed class ShadowPass(GL gl, MeshCache meshes) : IDisposable
{
    private const int Width = 512;
    private const int Height = 768;
    private const int BlurPasses = 2;

    private readonly GlProgram _casters =
        new(gl, GlProgram.Source("instance.glsl") + GlProgram.Source("caster.vert"), GlProgram.Source("caster.frag"));

    private readonly ScreenTriangle _blur = new(gl, "blur.frag");
    private readonly RenderTarget _map = new(gl, Width, Height, InternalFormat.RG16, depth: true);
    private readonly RenderTarget _halfBlurred = new(gl, Width, Height, InternalFormat.RG16);

    public uint Texture => _map.Texture;

    /// <returns>The number of draw calls made.</returns>
    public int Draw(MeshBatches casters, Matrix4x4 sunProjection)
    {
        _map.Bind();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        if (casters.Count == 0)
            return 0;

        _casters.Use();
        _casters.Set("sunProjection", sunProjection);
        meshes.Draw(casters);

        gl.Disable(EnableCap.DepthTest);
        Blur(_map, _halfBlurred, new Vector2(1f / Width, 0));
        Blur(_halfBlurred, _map, new Vector2(0, 1f / Height));
        gl.Enable(EnableCap.DepthTest);
        return casters.Count + BlurPasses;
    }

    public void Dispose()
    {
        _casters.Dispose();
        _blur.Dispose();
        _map.Dispose();
        _halfBlurred.Dispose();
    }

    private void Blur(RenderTarget from, RenderTarget to, Vector2 texel)
    {
        to.Bind();
        gl.BindTexture(TextureTarget.Texture2D, from.Texture);
        _blur.Program.Use();
        _blur.Program.Set("texel", texel);
        _blur.Draw();
    }
}
