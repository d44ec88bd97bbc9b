namespace Merrow.Engine.Ui;

/// <summary>
/// A rectangle of the interface, anchored in its parent's rectangle, or in the whole screen when it has no such parent.
/// A new one is 100 by 100 units at its parent's centre. Y is up.
/// </summary>
public sealed class Element(string name, SceneObject? parent = null) : SceneObject(name, parent)
{
    private Rect _rect;

    /// <summary>The lower left anchor, as a fraction of the parent. Anchors that lie apart stretch the element.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>The point, as a fraction of the element, that its position names and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>How much larger the element is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    } = new(100, 100);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.XY();
        set => Offset = value.WithZ();
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The element's rectangle in its own space, where the pivot is zero.</summary>
    public Rect Rect
    {
        get
        {
            Settle();
            return _rect;
        }
    }

    /// <summary>The upright rectangle on the canvas that holds the element.</summary>
    public Rect Bounds
    {
        get
        {
            ref readonly var m = ref WorldMatrix;
            var size = Vector2.Abs(new Vector2(m.M11, m.M12) * _rect.Width)
                + Vector2.Abs(new Vector2(m.M21, m.M22) * _rect.Height);
            return Rect.Around(Vector2.Transform(_rect.Centre, m), size);
        }
    }

    /// <summary>The element's centre, in screen pixels.</summary>
    public Vector2 ScreenPosition => Run.Current.Display.CanvasToScreen(Bounds.Centre);

    /// <summary>What the element draws, if anything.</summary>
    public Graphic? Graphic { get; internal set; }

    public CanvasGroup? Group { get; internal set; }

    public Mask? Mask { get; internal set; }

    public Canvas? Canvas { get; internal set; }

    private protected override Vector3 Origin => ParentRect.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot).WithZ();

    private Rect ParentRect => Parent is Element element ? element.Rect : Run.Current.Display.CanvasRect;

    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * ParentRect.Size;

    public override Element Child(string name) => new(name, this);

    /// <summary>Whether a point of the canvas lies in the element, however it is turned.</summary>
    public bool Contains(Vector2 canvasPoint) =>
        Bounds is { IsEmpty: false } bounds && bounds.Contains(canvasPoint) && Rect.Contains(ToLocal(canvasPoint.WithZ()).XY());

    private protected override void Measure()
    {
        var size = AnchorSpan + SizeDelta;
        _rect = new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
    }
}
