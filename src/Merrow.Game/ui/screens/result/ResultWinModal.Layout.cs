/*
 * Builds the whole win modal in the constructor, together with the "Appear" clip that reveals it.
 * Texts and pictures are mostly left empty or provisional here, and Initialize fills them in. The
 * clip is also the modal's timetable: its events fire the confetti, start the panels one after
 * another and finally report that the claim buttons are on show. Moving a time here therefore
 * moves the logic that hangs on it.
 */
namespace Runtime.UI;

public sealed partial class ResultWinModal
{
    /// <summary>
    /// Counted from a panel's own clip event: the feature's fill starts at 0.3 + 0.7 = 1 second
    /// into the clip, the bonus coins and the locket at 0.7 + 0.7 = 1.4.
    /// </summary>
    private const float RunPanelDelay = 0.7f;
    private const float RunPanelDuration = 0.6f;
    private const float UnlockFlashDuration = 0.3f;
    private const float UnlockFlashPunch = 0.1f;
    private const float BonusCoinFlySeconds = 0.5f;
    private const float BonusCoinPunchScale = 1.25f;
    private const float BonusCoinPunchSeconds = 0.15f;

    private readonly Label _levelText;
    private readonly Element _totalReward;
    private readonly Label _totalRewardCoinText;
    private readonly ClaimButton _claimButton;
    private readonly ClaimButton _claimX2Button;
    private readonly Image _claimX2WatchAdObj;
    private readonly Plate _bonusCoinPanel;
    private readonly Image _bonusCoinVisual;
    private readonly Plate _streakComboDynamitePanel;
    private readonly Element _busLocketPanel;
    private readonly ProgressBar _locketProgress;
    private readonly Image _locketIcon;
    private readonly Image _normalWinPicture;
    private readonly Plate _normalWinTitle;
    private readonly Plate _unlockFeatureTitle;
    private readonly Element _unlockFeaturePanel;
    private readonly Element _unlockFeatureIcon;
    private readonly Image _unlockFeatureShadow;
    private readonly Image _unlockFeatureImage;
    private readonly Label _unlockFeatureName;
    private readonly Label _currentUnlockFeatureProgressText;

    public ResultWinModal()
    {
        (IsDismissible, PopsIn, BackdropAlpha) = (false, false, 0.9f);
        (setLayer, updateHUD) = (ResourceLayer.Modal, true);

        var rays = Element.Rays(1300).At(0, 150);
        var prize = Element.Box("Prize").At(0, 125);
        prize.Sparkles(900, 400, count: 9).At(0, 50);
        _normalWinPicture = prize.Picture("result/happy-bus", 740, 510).Bobbing();
        _unlockFeaturePanel = prize.Box("Next feature");
        _unlockFeatureIcon = _unlockFeaturePanel.Box("Picture").At(0, 40).Bobbing(6);
        // The dark copy lies beneath the coloured one at the same size, so it shows wherever the
        // fill has not yet risen. Both must be given the same sprite.
        _unlockFeatureShadow = _unlockFeatureIcon.Picture(Icons.Gift, 400).Tinted(Palette.Night.Shade);
        _unlockFeatureImage = _unlockFeatureIcon.Picture(Icons.Gift, 400).Filled(FillDirection.FromBottom);
        _currentUnlockFeatureProgressText = _unlockFeaturePanel.Number("", 92).At(250, -100).Turned(8);
        _unlockFeatureName = _unlockFeaturePanel.Title("", 54, 900).At(0, -215);

        var title = Element.Box("Title").At(0, 570);
        Image[] stars = [Star(-215, 140, 190, 16), Star(0, 185, 250, 0), Star(215, 140, 190, -16)];
        var level = title.Pill("", 320, 96).At(0, -116);
        _levelText = level.Label;
        _normalWinTitle = title.Ribbon("Level Complete!", 760).Scaled(1.2f);
        // Takes the same place as the usual title, so one has to be hidden when the other is
        // shown. CelebrateUnlock swaps them.
        _unlockFeatureTitle = title.Ribbon("New Feature!", 760, Palette.Pink).Scaled(1.2f).Hidden();

        _totalReward = Element.Box("Reward").At(0, -260);
        _totalReward.Surface(Skins.Groove(Palette.Night, 124), 400, 124).At(30, 0);
        _totalReward.Picture(Icons.CoinHeap(2), 230).At(-160, 22);
        _totalRewardCoinText = _totalReward.Number("", 92, 250).At(75, 0).Tinted(Palette.Gold.Light);
        _bonusCoinPanel = Element.Counter(Icons.Coin, 200).At(390, -260).Hidden();
        _bonusCoinVisual = _bonusCoinPanel.Picture(Icons.Coin, 90).At(Anchor.Left, 22, 2);

        var locket = Element.Box("Locket").At(0, -445);
        _streakComboDynamitePanel = locket.Counter(Icons.Dynamite);
        _busLocketPanel = locket.Card(760, 150, Palette.Purple).Hidden().Element;
        _busLocketPanel.Title("Bus Locket", 40, 500, Palette.Purple).At(70, 40);
        _locketProgress = _busLocketPanel.ProgressBar(540, 56, Palette.Gold).At(70, -16);
        _locketIcon = _busLocketPanel.Picture("offer-icons/bus-locket", 170).At(-295, 16);

        // The two buttons and their gap take 430 + 40 + 430 = 900 of the 960. SetUpButtons may
        // change which of them comes first.
        var buttons = Element.Box("Buttons", 960, 210).At(0, -660).AsRow(40);
        _claimButton = buttons.Box("Claim", 430, 210).Add(() => new ClaimButton(Palette.Green));
        _claimX2Button = buttons.Box("Claim X2", 430, 210).Add(() => new ClaimButton(Palette.Gold));
        _claimX2WatchAdObj = _claimX2Button.Face.Picture(Icons.Video, 110).At(Anchor.TopRight, -14, 10).Turned(-10);
        _claimX2Button.Pulsing(0.02f);
        _claimButton.Clicked += OnClickClaimButton;
        _claimX2Button.Clicked += OnClickClaimX2Button;

        // Times are in seconds. The locket and dynamite events at 0.7 come before their row pops
        // in at 0.75, so a panel that is not wanted is gone before it can be seen.
        var appear = new Clip("Appear")
            .Scale(rays, (0, 0), (0.6f, 1, Ease.OutCubic))
            .MoveY(title, (0, 260), (0.4f, 0, Ease.OutBack))
            .Event(0.1f, Cannon(Anchor.BottomLeft, -22).Play)
            .Event(0.1f, Cannon(Anchor.BottomRight, 22).Play)
            .Event(0.55f, Element.Confetti(80).At(0, 420).OnDemand().Play)
            .Event(0.3f, InitializeUnlockFeature)
            .Event(0.7f, InitializeBonusCoin)
            .Event(0.7f, InitializeBusLocketInfo)
            .Event(0.7f, InitializeStreakComboDynamite)
            .Event(1.3f, CallbackCompletedDisplayWinClaimButtons);
        PopIn(prize, 0.1f);
        // The stars start at 0.3, 0.44 and 0.58, and the last reaches full size at 0.93.
        foreach (var (index, star) in stars.Index())
            PopIn(star, 0.3f + 0.14f * index);
        PopIn(_totalReward, 0.6f);
        PopIn(locket, 0.75f);
        // Ends at 0.95 + 0.35 = 1.3, the moment of the event that reports the buttons as shown.
        // Change the two together.
        PopIn(buttons, 0.95f);
        // Comes after the PopIn calls, so that the clip is handed over with all its tracks.
        Object.Add<Animator>().Starting(appear);

        // The key of 0 at the start time is what the part grows from, and OutBack carries it a
        // little past full size before it settles.
        void PopIn(ISceneMember part, float time) => appear.Scale(part, (time, 0), (time + 0.35f, 1, Ease.OutBack));

        Image Star(float x, float y, float size, float tilt) => title.Picture(Icons.Star, size).At(x, y).Turned(tilt);

        Particles Cannon(Vector2 corner, float tilt)
        {
            var cannon = Element.Confetti(60).At(corner, 0, 620).Turned(tilt).OnDemand();
            // The with expression changes a copy of the style and keeps its other settings, so the
            // burst over the title is not affected.
            cannon.Style = cannon.Style with { Spread = 20, Speed = (1600, 4400), Area = default };
            return cannon;
        }
    }
}
