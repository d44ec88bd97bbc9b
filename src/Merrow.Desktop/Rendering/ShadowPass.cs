using System.Runtime.InteropServices;
using Merrow.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Merrow.Desktop.Rendering;

/// <summary>
/// Draws the casters as the sun sees them, as coverage and depth, and blurs both. A soft shadow then costs each pixel a
/// single texture read, which matters when the processor does the drawing. The blur takes one pass, not one a way: a
/// driver on the processor waits for each picture that the next one reads.
/// </summary>
/// <remarks>
/// Most casters stand still from one frame to the next while a few move, such as the queue's passengers. The batches
/// that have not moved since the last frame are kept drawn in a picture of their own, which each frame copies before
/// it draws the rest over it.
/// </remarks>
internal sealed class ShadowPass(GL gl, MeshCache meshes) : IDisposable
{
    private const int Width = 512;
    private const int Height = 768;

    private readonly GlProgram _casters =
        new(gl, GlProgram.Source("instance.glsl") + GlProgram.Source("caster.vert"), GlProgram.Source("caster.frag"));

    private readonly ScreenTriangle _blur = new(gl, "blur.frag");
    private readonly RenderTarget _still = new(gl, Width, Height, InternalFormat.RG16, depth: true);
    private readonly RenderTarget _sharp = new(gl, Width, Height, InternalFormat.RG16, depth: true);
    private readonly RenderTarget _map = new(gl, Width, Height, InternalFormat.RG16);

    /// <summary>Each caster's instances as the last frame drew them.</summary>
    private readonly Dictionary<Mesh, List<MeshInstance>> _lastFrame = [];

    private readonly HashSet<Mesh> _seen = [];
    private readonly HashSet<Mesh> _inStill = [];
    private readonly List<int> _moving = [];
    private Matrix4x4? _stillSun;

    public uint Texture => _map.Texture;

    /// <returns>The number of draw calls made.</returns>
    public int Draw(MeshBatches casters, Matrix4x4 sunProjection)
    {
        gl.ClearColor(0, 0, 0, 0);
        if (casters.Count == 0)
        {
            _map.Bind();
            gl.Clear(ClearBufferMask.ColorBufferBit);
            return 0;
        }

        _casters.Use();
        _casters.Set("sunProjection", sunProjection);
        var calls = FindMoving(casters) && _stillSun == sunProjection ? 0 : DrawStill(casters, sunProjection);
        foreach (var mesh in _inStill)
            meshes.Keep(mesh);

        _sharp.Bind();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _still.Framebuffer);
        gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest);
        foreach (var batch in _moving)
            meshes.Draw(casters, batch);

        gl.Disable(EnableCap.DepthTest);
        _map.Bind();
        gl.BindTexture(TextureTarget.Texture2D, _sharp.Texture);
        _blur.Program.Use();
        _blur.Program.Set("texel", new Vector2(1f / Width, 1f / Height));
        _blur.Draw();
        gl.Enable(EnableCap.DepthTest);
        return calls + _moving.Count + 1;
    }

    public void Dispose()
    {
        _casters.Dispose();
        _blur.Dispose();
        _still.Dispose();
        _sharp.Dispose();
        _map.Dispose();
    }

    /// <summary>Lists the batches that moved since the last frame, or are new in it.</summary>
    /// <returns>Whether the picture of the still casters holds exactly the others.</returns>
    private bool FindMoving(MeshBatches casters)
    {
        _moving.Clear();
        _seen.Clear();
        var stillHeld = true;
        for (var batch = 0; batch < casters.Count; batch++)
        {
            var mesh = casters.MeshAt(batch);
            var instances = casters.InstancesAt(batch);
            _seen.Add(mesh);
            if (!_lastFrame.TryGetValue(mesh, out var last))
                _lastFrame[mesh] = last = [];

            var moved = !instances.SequenceEqual(CollectionsMarshal.AsSpan(last));
            if (moved)
            {
                _moving.Add(batch);
                last.Clear();
                last.AddRange(instances);
            }

            stillHeld &= moved != _inStill.Contains(mesh);
        }

        // A caster gone from view must leave the still picture too.
        foreach (var mesh in _lastFrame.Keys)
        {
            if (!_seen.Contains(mesh))
            {
                _lastFrame.Remove(mesh);
                stillHeld &= !_inStill.Contains(mesh);
            }
        }

        return stillHeld;
    }

    /// <returns>The number of draw calls made.</returns>
    private int DrawStill(MeshBatches casters, Matrix4x4 sunProjection)
    {
        _still.Bind();
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _inStill.Clear();
        _stillSun = sunProjection;
        var moving = 0;
        for (var batch = 0; batch < casters.Count; batch++)
        {
            if (moving < _moving.Count && _moving[moving] == batch)
            {
                moving++;
                continue;
            }

            _inStill.Add(casters.MeshAt(batch));
            meshes.Draw(casters, batch);
        }

        return _inStill.Count;
    }
}
