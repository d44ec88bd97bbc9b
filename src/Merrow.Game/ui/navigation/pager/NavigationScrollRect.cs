/*
 * Decides at the start of a drag who owns it, and keeps to that until the drag ends or the list is
 * disabled. A pager that takes it gets each event after its own scroll view.
 */
namespace Runtime.UI.TabNavigation;

/// <summary>A list inside a page, which hands the pager above it every drag that starts along the pager's axis.</summary>
public sealed class NavigationScrollRect(Axis axis = Axis.Vertical) : ScrollView(axis)
{
    private BaseNavigationScrollSnapBehaviour? _taker;

    /// <summary>The current gesture belongs to the pager.</summary>
    public bool draggingSide => _taker is not null;

    public bool IsDraggingItself => !draggingSide;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        var pager = Object.Parent?.GetInParents<BaseNavigationScrollSnapBehaviour>();
        var pull = Vector2.Abs(pointer.Delta);
        // For a horizontal pager a pull of (8, 3) goes to the pager; a tie such as (5, 5) stays
        // with the list.
        _taker = pager is not null && (pager.IsHorizontal ? pull.X > pull.Y : pull.Y > pull.X) ? pager : null;
        _taker?.ScrollView.OnBeginDrag(pointer);
        _taker?.OnBeginDrag(pointer);
        if (IsDraggingItself)
            base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        _taker?.ScrollView.OnDrag(pointer);
        _taker?.OnDrag(pointer);
        if (IsDraggingItself)
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        _taker?.ScrollView.OnEndDrag(pointer);
        _taker?.OnEndDrag(pointer);
        _taker = null;
        // Runs even when the pager had the gesture, unlike the base calls for begin and drag.
        base.OnEndDrag(pointer);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _taker = null;
    }
}
