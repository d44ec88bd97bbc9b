namespace Runtime.Art;

/// <summary>A background with one label on it: a ribbon, a pill, a badge or a sticker.</summary>
public sealed class Plate(Image back, Label label) : Behaviour
{
    public Image Back => back;

    public Label Label => label;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }
}
