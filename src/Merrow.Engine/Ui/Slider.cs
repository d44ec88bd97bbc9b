namespace Merrow.Engine.Ui;

/// <summary>A value between two limits, shown by stretching a fill along its parent from the left.</summary>
public sealed class Slider : Behaviour
{
    private readonly Element _fill;
    private float _value;

    public Slider(Element fill)
    {
        _fill = fill;
        Show();
    }

    public event Action<float>? Changed;

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    public float Value
    {
        get => MathF.Max(MinValue, MathF.Min(_value, MaxValue));
        set
        {
            var before = Value;
            _value = value;
            Show();
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>How full the slider is, from 0 to 1.</summary>
    public float Fraction => Maths.InverseLerp(MinValue, MaxValue, Value);

    private void Show()
    {
        _fill.AnchorMin = _fill.AnchorMin with { X = 0 };
        _fill.AnchorMax = _fill.AnchorMax with { X = Fraction };
        _fill.SetActive(Fraction > 0);
    }
}
