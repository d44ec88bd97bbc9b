namespace Runtime.UI;

/// <summary>One language's row: its flag and its name in its own words, gold and ticked while it is the chosen one.</summary>
public sealed class LanguageElement : Behaviour
{
    private readonly CaptionButton _selectButton;
    private readonly Image _flag;
    private readonly Image _tick;

    public LanguageElement()
    {
        float rise = Skins.FaceRise(Element.Size.Y);
        _selectButton = Element.PlainButton("", Element.Size.X, Element.Size.Y);
        _flag = _selectButton.Face.Picture("settings/language", 126, 92).At(Anchor.Left, 100, rise);
        _tick = _selectButton.Face.Picture(Icons.Tick, 88).At(Anchor.Right, -84, rise);
    }

    public void Init(Locale locale, Action<Locale> action)
    {
        _selectButton.Caption.Text = LocalizationUtils.GetLanguageLocalized(locale.LocaleName);
        _selectButton.Clicked += () => action(locale);
        _flag.Sprite = Sprite.Find($"flags/{locale.Code}") ?? _flag.Sprite;
    }

    public void UpdateColor(bool isSelected)
    {
        _selectButton.Tone = isSelected ? Palette.Gold : Palette.Blue;
        _tick.SetActive(isSelected);
    }
}
