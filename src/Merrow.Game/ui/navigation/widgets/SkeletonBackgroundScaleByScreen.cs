namespace Runtime.UI;

/// <summary>Scales an animated background that stands on its pivot, once, to cover the screen.</summary>
public sealed class SkeletonBackgroundScaleByScreen(Vector2 imageSize) : Behaviour
{
    protected override void OnCreate()
    {
        float scale = BackgroundScaleByScreen.CoveringScale(imageSize);
        Object.LocalScale *= new Vector3(scale, scale, 1);
        Element.At(Element.AnchoredPosition.X, -Display.ReferenceSize.Y * Object.LocalScale.Y / 2);
    }
}
