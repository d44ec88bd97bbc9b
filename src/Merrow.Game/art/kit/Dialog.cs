namespace Runtime.Art;

/// <summary>The frame of most modals: a title ribbon, a close button, a sheet of paper and a strip for buttons.</summary>
public sealed class Dialog : Behaviour
{
    private const float Rim = 36;
    private const float Header = 104;
    private const float Lip = 34;

    public Dialog(string titleKey, Tone tone, float footer)
    {
        // The frame stops the pointer, or a tap on the paper would reach the backdrop and close the modal.
        Element.Surface(Skins.Frame(tone)).Fill().TakingHits();
        Body = Element.Surface(Skins.Paper(tone)).Named("Body").Fill(Rim, Header, Rim, Lip + Math.Max(footer, Rim - 10)).Element;
        Footer = Element.Box("Footer", Element.Size.X - 2 * Rim, footer).Docked(Anchor.Bottom, 0, Lip);

        bool isWarm = tone == Palette.Gold || tone == Palette.Orange || tone == Palette.Wood;
        Ribbon = Element.Ribbon(titleKey, Element.Size.X - 170, isWarm ? Palette.Purple : Palette.Gold).At(Anchor.Top, 0, -6);
        CloseButton = Element.CloseButton().At(Anchor.TopRight, -24, -30);
    }

    /// <summary>The paper: 72 narrower than the dialog, and 138 and the footer lower.</summary>
    public Element Body { get; }

    public Element Footer { get; }

    public Plate Ribbon { get; }

    public Label Title => Ribbon.Label;

    public KitButton CloseButton { get; }

    /// <summary>For a dialog that must be answered.</summary>
    public Dialog WithoutClose()
    {
        CloseButton.SetActive(false);
        return this;
    }
}
