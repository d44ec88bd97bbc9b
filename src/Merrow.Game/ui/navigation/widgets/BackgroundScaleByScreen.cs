namespace Runtime.UI;

/// <summary>Sizes a background picture, once, to cover the screen; on squarer screens it shows more of its top.</summary>
public sealed class BackgroundScaleByScreen(Vector2 imageSize) : Behaviour
{
    /// <summary>How many times its size a picture must be to cover the screen.</summary>
    public static float CoveringScale(Vector2 imageSize)
    {
        var times = Vector2.Truncate(Run.Current.Display.CanvasRect.Size) / imageSize;
        return Math.Max(times.X, times.Y);
    }

    protected override void OnCreate()
    {
        Element.Size = imageSize * CoveringScale(imageSize);
        Element.At(0, DataManager.Transitioned.DeviceSizeType switch
        {
            DeviceSizeType.Tablet2 => -Constant.TABLET_BACKGROUND_RESOLUTION_OFFSET_Y_2,
            DeviceSizeType.Tablet1 => -Constant.TABLET_BACKGROUND_RESOLUTION_OFFSET_Y_1,
            DeviceSizeType.TabletPhone => -Constant.TABLET_PHONE_BACKGROUND_RESOLUTION_OFFSET_Y,
            _ => 0,
        });
    }
}
