namespace Merrow.Engine.Ui;

/// <summary>A direction of the interface. Its value indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
