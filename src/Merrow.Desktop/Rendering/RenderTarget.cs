/*
 * Wraps a framebuffer whose colour goes either to a texture, when samples is 0, or to a
 * multisampled renderbuffer, with depth added on request. The constructor allocates everything at
 * a fixed size, so a new size takes a new object. Callers use Bind before drawing, and Dispose
 * frees the driver's objects.
 */
using Silk.NET.OpenGL;

namespace Merrow.Desktop.Rendering;

/// <summary>A picture off the screen to draw into. One without multisampling can be read as a texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _color;
    private readonly uint _depth;

    public unsafe RenderTarget(GL gl, int width, int height, InternalFormat format, bool depth = false, uint samples = 0)
    {
        (_gl, Width, Height) = (gl, width, height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (samples > 0)
        {
            // Texture stays 0 on this path, so the picture has to be blitted to another target
            // before a shader can sample it.
            _color = AttachBuffer(FramebufferAttachment.ColorAttachment0, format, samples);
        }
        else
        {
            Texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, Texture);
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            // Only level 0 exists, and the default filter expects mipmaps, without which the
            // texture would be incomplete.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToBorder);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToBorder);
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
        }

        // Depth takes the same sample count as the colour, as a framebuffer with mixed counts is
        // incomplete.
        if (depth)
            _depth = AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);

        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new HostException($"the graphics driver cannot draw a picture of {width}x{height}");
    }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; }

    public uint Texture { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // The viewport belongs to the context, not the framebuffer, so it would otherwise keep the
        // size of the last target bound.
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        // Names left at 0, for parts this target does not have, are ignored by OpenGL's delete
        // calls.
        _gl.DeleteTexture(Texture);
        _gl.DeleteRenderbuffer(_color);
        _gl.DeleteRenderbuffer(_depth);
    }

    /// <summary>
    /// Needs Width and Height set and the framebuffer bound; 0 samples gives plain storage.
    /// </summary>
    private uint AttachBuffer(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
