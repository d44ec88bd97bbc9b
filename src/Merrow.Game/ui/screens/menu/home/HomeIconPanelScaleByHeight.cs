using Runtime.FeatureSystem;

namespace Runtime.UI;

/// <summary>Shrinks the columns of icons until the longest fits the screen.</summary>
public sealed class HomeIconPanelScaleByHeight(params Element[] panels) : Behaviour
{
    /// <summary>The height kept free for the rest of the page.</summary>
    public float heightOffset { get; init; } = 300;

    /// <summary>The height of one icon.</summary>
    public int iconScale { get; init; } = 180;

    public int iconSpacing { get; init; } = 30;

    public float smallestScale { get; init; } = 0.8f;

    public float biggestScale { get; init; } = 1;

    /// <summary>The scale last applied.</summary>
    public float scalar { get; private set; }

    public void Scaled()
    {
        scalar = FeatureUnlockChecker.IsUsingNewIconLogic() ? Math.Max(FittingScale(), smallestScale) : smallestScale;
        foreach (var panel in panels)
            panel.Scaled(scalar);
    }

    protected override void OnEnable() => Run.Current.Display.Resized += Scaled;

    protected override void OnDisable() => Run.Current.Display.Resized -= Scaled;

    private float FittingScale()
    {
        int icons = panels.Max(panel => panel.Children.Count(icon => icon.IsActive));
        float available = Run.Current.Display.CanvasRect.Height - heightOffset;
        return icons == 0 ? biggestScale : Math.Min(biggestScale, available / (iconScale * icons + iconSpacing * (icons - 1)));
    }
}
