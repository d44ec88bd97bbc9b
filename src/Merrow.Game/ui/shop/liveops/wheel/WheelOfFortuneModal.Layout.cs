/*
 * Builds the modal's two faces, the wheel and the shop, once in the constructor, with the shop
 * hidden. Texts and states that depend on the player are filled in later by Initialize, SetUpTurn
 * and ShowDynamite. The ribbon, the countdown and the close button hang from the modal itself and
 * not from a face, so they stay when OpenShopPanel and OpenWheelPanel swap the two.
 */
namespace Runtime.UI;

public sealed partial class WheelOfFortuneModal
{
    private const float DynamiteUpdatedVisualDelay = 0.25f;
    private const float DynamiteUpdatedVisualDuration = 0.75f;
    /// <summary>
    /// How far Initialize lowers _controls when no banner is due: the Spin button then sits at -735
    /// instead of -665.
    /// </summary>
    private const float BannerShift = 70;
    private const float LadderHeight = 720;

    private readonly Element _fancyWheelBgImg;
    private readonly Element _wheelPanel;
    private readonly WheelOfFortuneShopModal _shopPanel;
    private readonly WheelOfFortuneElement _wheelOfFortuneElement;
    private readonly MenuResourcePanel _resourcePanel_OLD;
    private readonly Element _controls;
    private readonly CaptionButton _spinButton;
    private readonly Label _progressText;
    private readonly ProgressBar _progressSlider;
    private readonly Element[] _progressLocks;
    private readonly TimeRemainElement _refreshTimeRemain;

    public WheelOfFortuneModal()
    {
        PopsIn = false;
        ShowResourceBar(withBoosters: true, OpenShopPanel);
        Element.Wash(Palette.Purple);
        _fancyWheelBgImg = Element.Wash(Palette.Orange).Element;
        _fancyWheelBgImg.Sparkles(1000, 1500, 14);

        _wheelPanel = Element.Child("Wheel face").Fill();
        _wheelPanel.Rays(1900, Color.White.WithAlpha(0.5f)).At(0, 20);
        _wheelPanel.Picture("wheel/stand", 560, 330).At(0, -330);
        _wheelOfFortuneElement = _wheelPanel.Box("Wheel").At(0, 36).Scaled(0.95f).Add<WheelOfFortuneElement>();
        _wheelPanel.InfoButton().At(-455, 690).Clicked += OnClickMoreInfoButton;

        var ladder = _wheelPanel.Box("Ladder", 100, LadderHeight).At(-466, 50);
        _progressSlider = ladder.ProgressBar(LadderHeight, 46, Palette.Gold).Turned(90);
        ladder.Picture(Icons.Dynamite, 110).At(Anchor.Bottom, 0, -40);
        // Turns run from 0 up to and including the highest spin count, so a highest count of 5
        // gives 6 marks. The index of a mark is its turn, which SetUpTurn relies on.
        _progressLocks =
            [.. Enumerable.Range(0, Config.GetWheelOfFortuneMaxSpinCount() + 1).Select(turn => AddLock(ladder, turn))];

        _controls = _wheelPanel.Box("Controls");
        // The sprite set holds the dynamite icon, which ProgressFormat draws as sprite 0 in front
        // of the numbers.
        _progressText = _wheelPanel.Surface(Skins.Groove(Palette.Night, 88), 380, 88).At(0, -452)
            .Number("", 54, 350).WithSprites(Sprite.Load(Icons.Dynamite)).Sized(350, 110);
        _spinButton = _controls.GoButton("Spin", 460, 170).At(0, -665);
        _spinButton.Clicked += OnClickSpinButton;
        AddSideButton("Prizes", Icons.Gift, -385).Clicked += OnClickTierButton;
        AddSideButton("Shop", Icons.Shop, 385).Clicked += OpenShopPanel;

        _shopPanel = Element.Child("Shop face").Fill().Add<WheelOfFortuneShopModal>().Hidden();
        // The negative x scale mirrors the button, so its arrow points the other way.
        _shopPanel.RoundButton("Back", Icons.Arrow, 110).Scaled(-1, 1, 1).At(-455, 690).Clicked += OpenWheelPanel;

        Element.Ribbon(LocalizeKeys.SPIN_WHEEL, 780).At(0, 690);
        _refreshTimeRemain = Element.Countdown(280, 62).At(0, 590);
        Element.CloseButton().At(460, 690).Clicked += OnClickCloseButton;
        _resourcePanel_OLD = Element.Box("Resources").Fill().Add(() => new MenuResourcePanel(OpenShopPanel));
    }

    /// <summary>Marks what a turn costs, at that height of the ladder.</summary>
    private static Element AddLock(Element ladder, int turn)
    {
        var cost = Config.GetWheelOfFortuneCostPerSpin(turn);
        // The price as a share of the highest price gives the height: 50 out of 200 is 0.25, or
        // 180 up the ladder of 720. ShowHighestDynamite divides by the same number, so bar and
        // marks share one scale.
        var mark = ladder.Box("Turn").At(new Vector2(0.5f, (float)cost / Config.GetWheelOfFortuneMaxCostPerSpin()));
        mark.Picture(Icons.Lock, 62).At(0, 24);
        mark.Pill("", 116, 52, Palette.Red).At(0, -22).Text = $"{cost}";
        return mark;
    }

    private KitButton AddSideButton(string key, string icon, float x)
    {
        var button = _controls.SquareButton(key, icon, 160).At(x, -650);
        button.Face.Title(key, 42, 230).At(0, -82);
        return button;
    }
}
