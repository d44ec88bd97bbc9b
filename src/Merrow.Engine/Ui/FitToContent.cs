namespace Merrow.Engine.Ui;

/// <summary>Makes an element as wide, or as tall, as its graphic asks to be, so that a row or column closes up round a label.</summary>
public sealed class FitToContent(Axis axis, float atMost = float.MaxValue) : Layout
{
    protected override void Arrange()
    {
        if (Element.Graphic is IPreferredSize content)
            Element.Size = Element.Size.WithElement((int)axis, MathF.Min(content.PreferredSize[(int)axis], atMost));
    }
}
