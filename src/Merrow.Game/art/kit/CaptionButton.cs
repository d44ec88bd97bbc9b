namespace Runtime.Art;

/// <summary>The usual glossy button: an icon, a caption and a price in one centred line, each only when it has one.</summary>
public sealed class CaptionButton : KitButton
{
    private readonly Image _priceIcon;
    private Tone _tone;

    public CaptionButton(string key, Tone tone)
    {
        _tone = tone;
        var size = Element.Size;
        float letters = Math.Min(size.Y * 0.48f, 88);
        Back = Face.Surface(Skins.Button(tone, size.Y)).Fill();
        Content = Face.Line(size.X - size.Y * 0.44f, size.Y, gap: letters * 0.22f).At(0, Skins.FaceRise(size.Y));
        Icon = Content.Picture(Icons.Play, letters * 1.3f).Hidden();
        Caption = Content.Title(key, letters, on: tone).Named("Caption");
        _priceIcon = Content.Picture(Icons.Coin, letters * 1.2f).Hidden();
        Price = Content.Number("", letters, on: tone).Named("Price");
    }

    public Image Back { get; }

    public CentredLine Content { get; }

    public Image Icon { get; }

    public Label Caption { get; }

    /// <summary>Empty until it is given a price.</summary>
    public Label Price { get; }

    public Tone Tone
    {
        get => _tone;
        set
        {
            _tone = value;
            Back.Sprite = Skins.Button(value, Element.Size.Y);
            Caption.Style = Price.Style = TextStyles.Title(value);
        }
    }

    /// <summary>Puts a picture before the caption.</summary>
    public CaptionButton WithIcon(string key)
    {
        Icon.Sprite = Sprite.Load(key);
        Icon.SetActive(true);
        return this;
    }

    /// <summary>Puts a currency and a price after the caption.</summary>
    public CaptionButton WithPrice(string price = "", string currencyIcon = Icons.Coin)
    {
        _priceIcon.Sprite = Sprite.Load(currencyIcon);
        _priceIcon.SetActive(true);
        Price.Text = price;
        return this;
    }
}
