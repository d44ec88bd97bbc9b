using Merrow.Desktop.Rendering;
using Merrow.Desktop.Windowing;
using Merrow.Engine.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Merrow.Desktop;

/// <summary>Draws runs through the real renderer without a window. Use it on the thread that made it.</summary>
public sealed class OffscreenHost : IDisposable
{
    private readonly GlWindow _window = GlWindow.Hidden();
    private readonly Frame _frame = new();
    private readonly Renderer _renderer;

    public OffscreenHost() => _renderer = new Renderer(_window.Gl);

    /// <summary>How many draw calls the last picture took.</summary>
    public int DrawCalls => _renderer.DrawCalls;

    /// <summary>Draws a frame and waits until the picture is finished.</summary>
    public void Draw(Frame frame)
    {
        _renderer.Draw(frame);
        _window.Gl.Finish();
    }

    /// <summary>A run's scene as it stands, at the size of its display.</summary>
    public unsafe SKBitmap Capture(Run run)
    {
        _frame.Build(run);
        var picture = _renderer.Draw(_frame);
        using var bottomUp = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        picture.Bind();
        _window.Gl.ReadPixels(
            0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (
                void*)bottomUp.GetPixels());

        var upright = new SKBitmap(bottomUp.Info);
        for (var row = 0; row < picture.Height; row++)
            Row(bottomUp, row).CopyTo(Row(upright, picture.Height - 1 - row));

        return upright;

        static Span<byte> Row(SKBitmap bitmap, int row) => bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, bitmap.RowBytes);
    }

    public void SavePng(Run run, string path)
    {
        using var bitmap = Capture(run);
        using var file = File.Create(path);
        if (!bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100))
            throw new IOException($"Could not write {path}.");
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
