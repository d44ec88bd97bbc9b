namespace Runtime.Art;

/// <summary>A groove that fills from the left, with a caption in its middle.</summary>
public sealed class ProgressBar : Behaviour
{
    private const float Margin = 6;

    private readonly Image _bar;
    private readonly float _barHeight;

    public ProgressBar(Tone tone)
    {
        var size = Element.Size;
        _barHeight = size.Y - 2 * Margin;
        Element.Surface(Skins.Groove(Palette.Night, size.Y)).Fill();
        _bar = Element.Surface(Skins.Bar(tone, _barHeight)).Docked(Anchor.Left, Margin);
        Caption = Element.Number("", size.Y * 0.6f, size.X - size.Y);
        Value = 0;
    }

    public Label Caption { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            _bar.SetActive(field > 0);

            // Never shorter than its own round ends.
            _bar.Sized(Math.Max(_barHeight, (Element.Size.X - 2 * Margin) * field), _barHeight);
        }
    }

    /// <summary>Fills the bar and writes "3/10" on it.</summary>
    public void Show(long done, long goal)
    {
        Value = (float)done / goal;
        Caption.Text = $"{done}/{goal}";
    }
}
