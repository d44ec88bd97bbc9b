/*
 * Builds the race invitation: an animated race scene, the daily countdown, one prize card for each
 * chest tier, and a footer. The footer holds both the join button and a cooldown panel, and
 * UpdateState later shows one and hides the other. The countdowns are created here without a time
 * and are started from Initialize and UpdateState.
 */
namespace Runtime.UI;

public sealed partial class BestDriveStartModal
{
    private const string Appear = "Join_Race/Apear";
    private const string Idle = "Join_Race/idle";

    private readonly CaptionButton _joinRaceButton;
    private readonly Element _cooldownButtonObj;
    private readonly TimeRemainElement _dailyTimeRemainElement;
    private readonly TimeRemainElement _cooldownTimeRemainElement;

    public BestDriveStartModal()
    {
        var dialog = Element.Dialog("Best Driver", 1470, Palette.Red).At(0, -20);
        dialog.CloseButton.Clicked += OnClickCloseButton;
        BuildRace(dialog.Body);
        _dailyTimeRemainElement = dialog.Body.Countdown(320, 72).At(Anchor.Top, 10, -596);
        dialog.Body.Sentence("Race Invitation", 770, 140, 44).At(Anchor.Top, 0, -720);
        for (int rank = 0; rank < Icons.ChestTiers; rank++)
        {
            // Cards stand 262 apart around rank 1: rank 0 lands at -262, rank 1 at 0 and rank 2 at
            // 262.
            var prize = dialog.Body.Card(236, 270, RaceKit.MedalTone(rank)).At(Anchor.Bottom, (rank - 1) * 262, 162);
            prize.Glow(230, Color.White).At(0, 36);
            prize.Picture(RaceKit.ChestOf(rank), 160).At(0, 40);
            prize.RankBadge(rank, 72).At(Anchor.TopLeft, 20, -18);
            var coins = prize.Line(200, 64, gap: 6).At(0, -76);
            coins.Picture(Icons.Coin, 56);
            coins.Number($"{DataManager.Config.GetBestDriverReward(rank)}", 50);
        }

        _joinRaceButton = dialog.Footer.GoButton("Join Race", 540).Pulsing();
        _joinRaceButton.Clicked += OnClickJoinRaceButton;
        _cooldownButtonObj = dialog.Footer.Inset(620, 170, Palette.Red).Element;
        _cooldownButtonObj.Title("Next Race In", 44, 560, Palette.Red).At(0, 42);
        _cooldownTimeRemainElement = _cooldownButtonObj.Countdown(320, 68).At(10, -32);
    }

    /// <summary>The field roars in past the stands, and then jostles for the lead.</summary>
    private void BuildRace(Element body)
    {
        var view = body.Viewport(796, 570);
        // Viewport returns its inner box, so the outlined patch around it is what has to be
        // docked. With an outline of 7 on each side, the box itself measures 782 by 556.
        view.Parent!.Docked(Anchor.Top, 0, -26);
        view.Surface(Skins.Wash(Palette.Blue)).Fill();
        view.Grandstand(view.Size.X, 230).Docked(Anchor.Bottom, 0, 290);
        view.Showcase(Icons.Trophy, 210, y: 160);
        view.Box("Road", view.Size.X, 290).Docked(Anchor.Bottom).Add(() => new BestDriveRoadElement(lanes: 3));

        var appear = new Clip(Appear).Then(Idle);
        var idle = new Clip(Idle).Looping();
        (int Driver, float X, float Y, float Length)[] field =
            [(3, -230, 0, 190), (2, 250, 0, 190), (4, -30, -70, 210), (1, -235, -160, 240), (0, 190, -150, 290)];
        foreach (var (index, (driver, x, y, length)) in field.Index())
        {
            var bus = view.RaceBus(driver, length).At(x, y);
            float surge = index % 2 == 0 ? 26 : -26;
            // Timing follows the place in the list, not the driver number: the last bus sets off
            // at 0.32 and arrives at 1.02. Appear ends on 0, where idle begins, and idle is back
            // on 0 at 3.6 for each bus, so neither the handover nor the loop makes a bus jump.
            appear.MoveX(bus, (index * 0.08f, -800), (0.7f + index * 0.08f, 0, Ease.OutBack));
            idle.MoveX(bus, (0, 0), (0.9f + index * 0.1f, surge), (2.2f + index * 0.1f, -surge), (3.6f, 0));
        }

        Object.Add<Animator>().With(idle).Starting(appear).UsesRealTime = true;
    }
}
