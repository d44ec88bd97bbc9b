namespace Runtime.Art;

// A button is named after its caption's key, or else as it is told; Named changes that.
public static partial class Kit
{
    private const float ButtonWidth = 460;
    private const float ButtonHeight = 150;

    /// <summary>A glossy button of any tone. With an empty key it shows only what code or its other steps put on it.</summary>
    public static CaptionButton Button(
        this ISceneMember parent, string key, Tone tone, float width = ButtonWidth, float height = ButtonHeight) =>
        parent.Box(key.Length > 0 ? key : "Button", width, height).Add(() => new CaptionButton(key, tone));

    /// <summary>Green: the main action.</summary>
    public static CaptionButton GoButton(
        this ISceneMember parent, string key, float width = ButtonWidth, float height = ButtonHeight) =>
        parent.Button(key, Palette.Green, width, height);

    /// <summary>Gold, with the video mark: something for watching an ad.</summary>
    public static CaptionButton AdButton(
        this ISceneMember parent, string key, float width = ButtonWidth, float height = ButtonHeight) =>
        parent.Button(key, Palette.Gold, width, height).WithIcon(Icons.Video);

    /// <summary>Blue: a neutral action.</summary>
    public static CaptionButton PlainButton(
        this ISceneMember parent, string key, float width = ButtonWidth, float height = ButtonHeight) =>
        parent.Button(key, Palette.Blue, width, height);

    /// <summary>Green, named "Buy", showing the store's price once <see cref="CaptionButton.Price"/> is set.</summary>
    public static CaptionButton BuyButton(this ISceneMember parent, float width = ButtonWidth, float height = ButtonHeight) =>
        parent.GoButton("", width, height).Named("Buy");

    public static KitButton RoundButton(this ISceneMember parent, string name, string icon, float size = 120, Tone? tone = null)
    {
        var button = parent.BareButton(name, size, size);
        button.Face.Picture(Skins.Disc(tone ?? Palette.Blue), size, size);
        button.Face.Picture(icon, size * 0.58f).At(0, size * 0.045f);
        return button;
    }

    public static KitButton SquareButton(this ISceneMember parent, string name, string icon, float size = 130, Tone? tone = null)
    {
        var button = parent.BareButton(name, size, size);
        button.Face.Surface(Skins.Button(tone ?? Palette.Blue, size, 0.28f), size, size);
        button.Face.Picture(icon, size * 0.66f).At(0, Skins.FaceRise(size));
        return button;
    }

    /// <summary>The red cross, named "Close".</summary>
    public static KitButton CloseButton(this ISceneMember parent, float size = 118) =>
        parent.RoundButton("Close", Icons.Close, size, Palette.Red);

    /// <summary>The blue "i", named "Info".</summary>
    public static KitButton InfoButton(this ISceneMember parent, float size = 96) => parent.RoundButton("Info", Icons.Info, size);

    /// <summary>A picture that is a button.</summary>
    public static KitButton PictureButton(this ISceneMember parent, string name, string key, float size)
    {
        var button = parent.BareButton(name, size, size);
        button.Face.Picture(key, size);
        return button;
    }

    /// <summary>Words alone, for the choice that should not tempt: "No thanks".</summary>
    public static KitButton TextButton(this ISceneMember parent, string key, float width = ButtonWidth, float size = 48)
    {
        var button = parent.BareButton(key, width, size * 2);
        button.Face.Title(key, size, width);
        return button;
    }

    /// <summary>A button with nothing on it yet; draw on its <see cref="KitButton.Face"/>.</summary>
    public static KitButton BareButton(this ISceneMember parent, string name, float width = 100, float height = 100) =>
        parent.Box(name, width, height).Add<KitButton>();

    public static SwitchToggle Switch(this ISceneMember parent, string name) => parent.Box(name).Add<SwitchToggle>();

    /// <summary>A hollow in the paper to type in.</summary>
    public static TextInput TextField(this ISceneMember parent, string name, float width = 700, float height = 120) =>
        parent.Inset(width, height).Named(name).Object.Add(() => new TextInput(TextStyles.Heading, height * 0.46f));

    /// <summary>A tab that is lit while its toggle is on.</summary>
    public static CustomToggle Tab(this ISceneMember parent, string key, float width = 380, float height = 110, Tone? tone = null)
    {
        var tab = parent.Box(key, width, height);
        var toggle = tab.Add<Toggle>();
        var off = tab.Surface(Skins.Inset(Palette.Night)).Fill(4);
        off.Title(key, height * 0.42f, width - 50, Palette.Night).Tinted(Palette.Grey.Light);
        var on = tab.Surface(Skins.Button(tone ??= Palette.Gold, height)).Fill();
        on.Title(key, height * 0.46f, width - 50, tone).At(0, Skins.FaceRise(height));
        var custom = tab.Add(() => new CustomToggle(toggle, on.Object, off.Object));
        toggle.Changed += custom.ToggleItem;
        return custom;
    }
}
