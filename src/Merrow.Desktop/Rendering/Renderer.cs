using Merrow.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Merrow.Desktop.Rendering;

/// <summary>Turns a frame's draw lists into a picture: the world with smoothed edges, then the interface over it.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>The most that every OpenGL 3.3 driver must offer.</summary>
    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly FlatPass _flat;
    private readonly WorldPass _world;
    private RenderTarget? _multisampled;
    private RenderTarget? _picture;

    public Renderer(GL gl)
    {
        _gl = gl;
        _flat = new FlatPass(gl);
        _world = new WorldPass(gl, _flat);
    }

    /// <summary>How many draw calls the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws a frame. The picture stays valid until the next call.</summary>
    public RenderTarget Draw(Frame frame)
    {
        var (width, height) = ((int)frame.Size.X, (int)frame.Size.Y);
        if (_multisampled is null || _picture is null || _picture.Width != width || _picture.Height != height)
        {
            DisposeTargets();
            _multisampled = new RenderTarget(_gl, width, height, InternalFormat.Rgba8, depth: true, Samples);
            _picture = new RenderTarget(_gl, width, height, InternalFormat.Rgba8);
        }

        var (flat, view) = (frame.Flat, WorldPass.ToGl(frame.World.ViewProjection));
        var atlasChanged = _flat.Update(flat.Atlas);
        DrawCalls = _world.Draw(frame.World, flat.InWorld, atlasChanged, _multisampled);

        Copy(_multisampled, _picture.Framebuffer, 0, 0);
        _picture.Bind();
        DrawCalls += _flat.Draw(flat.OverWorld, view) + _flat.Draw(flat.Interface, flat.CanvasProjection);
        return _picture;
    }

    /// <summary>Copies a picture into a framebuffer, with its bottom left corner at a pixel.</summary>
    public void Copy(RenderTarget picture, uint framebuffer, int x, int y)
    {
        var (width, height) = (picture.Width, picture.Height);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(
            0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        DisposeTargets();
        _world.Dispose();
        _flat.Dispose();
    }

    private void DisposeTargets()
    {
        _multisampled?.Dispose();
        _picture?.Dispose();
    }
}
