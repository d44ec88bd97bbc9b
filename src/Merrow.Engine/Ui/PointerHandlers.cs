namespace Merrow.Engine.Ui;

/// <summary>A moment of a gesture, in canvas units.</summary>
/// <param name="Delta">How far the pointer has moved since the last event; for the first of a drag, since the press.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>Is told when the pointer goes down on its element or one beneath it, and when that hold ends.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>The pointer came up, or began to drag something else.</summary>
    void OnRelease(PointerEvent pointer);
}

/// <summary>Is told when the pointer goes down and comes up on its element without dragging anything.</summary>
public interface IClickHandler
{
    void OnClick();
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
