namespace Merrow.Engine.Drawing;

/// <summary>Something that can paint itself into a place of the atlas.</summary>
internal interface IRaster
{
    /// <summary>Fills zeroed RGBA pixels, top row first. Called from worker threads.</summary>
    void Rasterise(Span<byte> pixels, int width, int height);
}
