namespace Merrow.Engine.Ui;

/// <summary>A window onto content that is dragged, flung or wheeled along one axis, and springs back from its ends.</summary>
public class ScrollView : Behaviour, IDragHandler, IWheelHandler, ILateUpdate
{
    private const float WheelSpeed = 900;
    private const float StopSpeed = 5;
    private const float SpringRate = 14;
    private const float SpeedSmoothingRate = 25;

    /// <summary>How far past its end, as a share of the view, the content can be pulled.</summary>
    private const float Give = 0.25f;

    private readonly int _axis;
    private float _pulledTo;
    private float _lastPosition;

    public ScrollView(Axis axis)
    {
        Axis = axis;
        _axis = (int)axis;
        Element.Add<Mask>();
        Content = Element.Child("Content");

        // The content starts at the left or the top, and spans the view the other way.
        Content.Pivot = axis == Axis.Horizontal ? Anchor.Left : Anchor.Top;
        Content.AnchorMin = axis == Axis.Horizontal ? Anchor.BottomLeft : Anchor.TopLeft;
        Content.AnchorMax = axis == Axis.Horizontal ? Anchor.TopLeft : Anchor.TopRight;
        Content.SizeDelta = Vector2.Zero;
    }

    /// <summary>The content has moved, for whatever reason.</summary>
    public event Action? Scrolled;

    public Axis Axis { get; }

    /// <summary>What moves. Give it its length, or a layout that fits it to its children.</summary>
    public Element Content { get; }

    /// <summary>Units a second along the axis.</summary>
    public float Velocity { get; set; }

    /// <summary>The share of a fling's speed that is left after a second.</summary>
    public float Glide { get; set; } = 0.05f;

    public bool IsDragging { get; private set; }

    /// <summary>0 with the content's left or bottom end in view, 1 with its right or top end.</summary>
    public float NormalizedPosition
    {
        get => Travel > 0 ? (Highest - Position) / Travel : _axis;
        set
        {
            Layout.ArrangeAll();
            Velocity = 0;
            Position = Highest - value * Travel;
        }
    }

    private float Position
    {
        get => Content.AnchoredPosition[_axis];
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(_axis, value);
    }

    private float Travel => MathF.Max(Content.Size[_axis] - Element.Size[_axis], 0);

    private float Highest => Axis == Axis.Horizontal ? 0 : Travel;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        Velocity = 0;
        _pulledTo = _lastPosition = Position;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        _pulledTo += pointer.Delta[_axis] / Element.WorldScale[_axis];
        var excess = _pulledTo - Clamp(_pulledTo);
        var give = Element.Size[_axis] * Give;
        Position = Clamp(_pulledTo) + excess * give / (MathF.Abs(excess) + give);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(float notches)
    {
        if (Axis == Axis.Vertical)
            Velocity -= notches * WheelSpeed;
    }

    public void OnLateUpdate()
    {
        var seconds = Clock.RealDelta;
        if (!IsDragging)
            Coast(seconds);
        else if (seconds > 0)
            Velocity = float.Lerp((Position - _lastPosition) / seconds, Velocity, MathF.Exp(-SpeedSmoothingRate * seconds));

        if (Position == _lastPosition)
            return;

        _lastPosition = Position;
        Scrolled?.Invoke();
    }

    protected override void OnCreate() => HitArea.Cover(Element);

    protected override void OnDisable()
    {
        IsDragging = false;
        Velocity = 0;
    }

    private float Clamp(float position) => Math.Clamp(position, Highest - Travel, Highest);

    private void Coast(float seconds)
    {
        var position = Position + Velocity * seconds;
        var excess = position - Clamp(position);
        var spring = MathF.Exp(-SpringRate * seconds);
        Velocity *= excess == 0 ? MathF.Pow(Glide, seconds) : spring * spring;
        if (MathF.Abs(Velocity) < StopSpeed)
            Velocity = 0;
        Position = Clamp(position) + (MathF.Abs(excess) < 0.5f ? 0 : excess * spring);
    }
}
