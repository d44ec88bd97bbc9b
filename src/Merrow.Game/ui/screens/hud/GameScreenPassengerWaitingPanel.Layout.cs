/*
 * Builds the alert that counts the passengers and the two flyers that leave it, a board with the
 * total and a skull badge. The alert is animated by two clips, and the end of the second calls
 * CallbackCompleteDisappearing, which starts the flight. The flyers are exposed because GameScreen
 * moves them. Everything is built hidden and waits for InitializeAnimation.
 */
namespace Runtime.UI;

public sealed partial class GameScreenPassengerWaitingPanel
{
    /// <summary>
    /// Names both the clip and the trigger that plays it, so the two must stay equal.
    /// </summary>
    private const string AppearTrigger = "Appear";
    private const string DisappearTrigger = "Disappear";
    // The count ends before the walk-in's time has passed and the panel goes.
    private const float CountDelay = 0.15f;
    private const float CountSeconds = 0.65f;
    /// <summary>
    /// The flyers start at this size and shrink to 1 on the way to their targets.
    /// </summary>
    private const float FlyingScale = 1.6f;

    /// <summary>Above the middle of the screen, over the bus stop, which is empty while the passengers walk in.</summary>
    private const float Height = 318;

    private readonly Element _alert;
    private readonly Animator _animator;
    /// <summary>
    /// Switched together by InitDifficulty; an easy level shows the blue plate without them.
    /// </summary>
    private readonly SceneObject[] _hardModePanels;
    private readonly Image _skull;
    private readonly Label _totalLeftPassengersCountText;
    private readonly Label _flyFromTotalLeftPassengersCountText;

    public GameScreenPassengerWaitingPanel()
    {
        _alert = Element.Box("Alert", 720, 220).At(0, Height);
        _alert.Surface(Skins.Button(Palette.Blue, 220, 0.26f)).Fill();
        // Laid over the blue plate at the same size, so showing it turns the alert red.
        var hardBack = _alert.Surface(Skins.Button(Palette.Red, 220, 0.26f)).Fill();
        _alert.Inset(430, 160, Palette.Night).At(112, 12);
        _alert.Glow(300, Color.White.WithAlpha(0.6f)).At(-228, 14);
        _alert.Picture(Icons.Passenger, 140).At(-284, 8).Turned(8).Bobbing(5, 0.5f);
        _alert.Picture(Icons.Passenger, 140).At(-172, 8).Turned(-8).Bobbing(5, 0.6f);
        _alert.Picture(Icons.Passenger, 190).At(-228, 20).Bobbing(7, 0.55f);
        _totalLeftPassengersCountText = _alert.Number("0", 100, 380).At(112, 32).Tinted(Palette.Gold.Light);
        _alert.Title("Passengers Waiting", 38, 390, Palette.Night).At(112, -38);
        var hardRibbon = _alert.Ribbon("Hard Level", 720, Palette.Purple).Scaled(0.66f).At(0, 140);
        _skull = _alert.Picture(Icons.Skull, 132).At(330, 104).Turned(-10);
        _hardModePanels = [hardBack.Object, hardRibbon.Object, _skull.Object];

        // The flyers belong to the panel and not to the alert, so they can stay visible after the
        // alert is switched off.
        FlyingBoard = Element.Card(216, 116, Palette.Night).Named("Flying board").Hidden().Element;
        FlyingBoard.Picture(Icons.Passenger, 64).At(-60, 6);
        _flyFromTotalLeftPassengersCountText = FlyingBoard.Number("", 62, 120).At(30, 6);
        FlyingHardIcon = Element.Picture(Icons.Skull, 132).Hidden().Element;

        // The closing event stands at 0.2 seconds, exactly where the shrinking ends; if one is
        // changed, the other must follow, or the board appears too early or late.
        _animator = Object.Add<Animator>()
            .With(new Clip(AppearTrigger).Scale(_alert, (0, 0), (0.35f, 1, Ease.OutBack)))
            .With(new Clip(DisappearTrigger)
                .Scale(_alert, (0, 1), (0.2f, 0.4f, Ease.InBack))
                .Event(0.2f, CallbackCompleteDisappearing));
        _alert.SetActive(false);
    }

    public Element FlyingBoard { get; }

    public Element FlyingHardIcon { get; }
}
