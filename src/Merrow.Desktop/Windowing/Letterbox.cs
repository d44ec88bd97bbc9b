namespace Merrow.Desktop.Windowing;

/// <summary>Where a picture of fixed shape sits in a window of any shape: as large as fits, in the middle.</summary>
internal readonly record struct Letterbox(PixelSize Shape, PixelSize Window)
{
    public PixelSize Picture => Shape.FittedInto(Window);

    public int Left => (Window.Width - Picture.Width) / 2;

    public int Bottom => (Window.Height - Picture.Height) / 2;

    /// <summary>From shares of the window, measured from its top left, to the picture's pixels from its bottom left.</summary>
    public Vector2 ToScreen(Vector2 share) => new(share.X * Window.Width - Left, (1 - share.Y) * Window.Height - Bottom);

    public bool Contains(Vector2 screenPosition) => new Rect(Vector2.Zero, Picture.ToVector()).Contains(screenPosition);
}
