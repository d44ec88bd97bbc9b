namespace Merrow.Engine.Ui;

/// <summary>Clips everything beneath an element to its <see cref="Element.Bounds"/>, for the eye and for the pointer.</summary>
public sealed class Mask : Behaviour
{
    public Mask() => Element.Mask = this;
}
