namespace Runtime.Art;

/// <summary>What an offer costs, after what it used to cost. The former price takes no room while it is empty.</summary>
public sealed class PriceTag : Behaviour
{
    public PriceTag(float size)
    {
        var line = Element.Line(0, 0, gap: size * 0.4f).Fill();
        OldPrice = line.Number("", size * 0.8f).StruckOut();
        Price = line.Number("", size).Tinted(Palette.Gold.Light);
    }

    public Label OldPrice { get; }

    public Label Price { get; }
}
