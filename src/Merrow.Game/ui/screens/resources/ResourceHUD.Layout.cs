/*
 * Builds the shared bar once, in the constructor, and keeps the parts that the rest of the class
 * then drives. The canvas and the booster buttons start hidden: initialization decides whether the
 * bar appears, and UpdateState which buttons do. Rewards fly from the row of start points to a
 * button's icon.
 */
namespace Runtime.UI;

public sealed partial class ResourceHUD
{
    public const string FlyEffectKey = "ResourceIncreasedEffect";
    public const string FadeEffectKey = "ResourceIncreasedEffect_B";

    /// <summary>
    /// Also the modulus in FlyToButton, so the ninth flight in a row starts from the first box
    /// again (8 % 8 = 0).
    /// </summary>
    private const int StartPoints = 8;
    private const float ResourceTxtUpdateDelay = 1;
    private const float PlusFadeSeconds = 0.25f;
    private const float PlusStagger = 0.05f;
    private const float DimAlpha = 0.9f;
    private const float DimSeconds = 0.2f;

    private readonly Canvas _canvas;
    private readonly Image _resourceCollectionBG;
    private readonly Element[] _resourceCollectionHolder;
    private readonly ResourceButton _buyCoinsButton;
    private readonly CoinCounter _coins;
    private readonly Dictionary<BoosterType, ResourceButton> _buyBoosterButtons;
    private readonly ResourceButton[] _buttons;

    public ResourceHUD()
    {
        var bar = Canvas.Create("Resource bar", Layers.BarOverScreens, Object).Hidden();
        _canvas = bar.Require<Canvas>();
        Group = bar.Add<CanvasGroup>();

        // The dimming goes with the bar from layer to layer, so that the counters which rewards fly to stay bright.
        _resourceCollectionBG = bar.Image(Palette.Backdrop, "Dimming").Faded(0);
        var startPoints = bar.Line(1020, 200, gap: 20).At(0, 80);
        _resourceCollectionHolder = [.. Enumerable.Range(0, StartPoints).Select(_ => startPoints.Box("Start point", 210))];

        var row = ResourceButton.BoosterRow(bar);
        // NewVipClean has to stay in this list, because a booster without a button of its own
        // flies to that one.
        BoosterType[] boosters = [BoosterType.Sort, BoosterType.Refresh, BoosterType.NewVipClean, BoosterType.VipClean];
        _buyBoosterButtons = boosters.ToDictionary(booster => booster, booster => ResourceButton.For(booster, row).Hidden());
        _buyCoinsButton = ResourceButton.ForCoins(bar);
        _coins = _buyCoinsButton.Amount.Object.Add<CoinCounter>();
        // The order sets the stagger of the "+" fade: coins come last, at index 4, and start after
        // 4 * 0.05 = 0.2 seconds.
        _buttons = [.. _buyBoosterButtons.Values, _buyCoinsButton];
        foreach (var button in _buttons)
        {
            button.Plus.Alpha = 0;
            // Looks up _onClick at the moment of the click, so UpdateState can swap the action
            // without subscribing again.
            button.Clicked += () => _onClick?.Invoke();
        }
    }

    /// <summary>Fades the whole bar.</summary>
    public CanvasGroup Group { get; }
}
