/*
 * Holds the week's rewards and builds the calendar's window from them. Each entry of s_week
 * becomes one tile, the last in a wide box of its own and the others in a grid of three columns.
 * The footer holds the claim buttons and the note to come back tomorrow, and the modal's refresh
 * shows one or the other.
 */
using Analytics;
using static Runtime.Definition.BoosterType;

namespace Runtime.UI;

public sealed partial class DailyLoginModal
{
    private const float BannerShift = 50;
    private const float TileWidth = 268;
    private const float TileHeight = 300;
    private const float Gap = 16;

    /// <summary>
    /// The position gives the day: the first entry is day 1 and the last is the grand one. The box
    /// for the others is sized for two rows of three, so a longer list needs a taller box.
    /// </summary>
    private static readonly PackContents[] s_week =
    [
        new(50, []),
        new(0, [new(Refresh, 1)]),
        new(100, []),
        new(60, [new(VipClean, 1)]),
        new(180, []),
        new(80, [new(Sort, 1)]),
        new(300, [new(Sort, 1), new(Refresh, 1), new(NewVipClean, 1)]),
    ];

    private readonly Dialog _dialog;
    private readonly DailyLoginItemElement[] _dailyLoginItemElements;
    private readonly TimeRemainElement _timeRemainElement;
    private readonly ClaimButtons _claimButtons;
    private readonly Label _comeBackText;
    private readonly Button _closeButton;

    public DailyLoginModal()
    {
        ShowResourceBar(withBoosters: true);
        _dialog = Element.Dialog("Daily Gift", 1470, Palette.Pink, width: 970);
        _closeButton = _dialog.CloseButton;
        _timeRemainElement = _dialog.Body.Countdown(340, 62).At(Anchor.Top, 0, -72);

        // Three tiles and two gaps make 836 across, and two tiles and a gap make 616 down.
        var days = _dialog.Body.Box("Days", 3 * TileWidth + 2 * Gap, 2 * TileHeight + Gap)
            .Docked(Anchor.Top, 0, -126).AsGrid(3, Gap);
        var lastDay = _dialog.Body.Box("Last day", days.Size.X, 330).Docked(Anchor.Bottom, 0, 32);
        _dailyLoginItemElements =
        [
            .. s_week.Select((reward, index) => (index == s_week.Length - 1 ? lastDay : days.Box("Day", TileWidth, TileHeight))
                .Add(() => new DailyLoginItemElement(index + 1, reward, isGrand: index == s_week.Length - 1))),
        ];

        // The buttons call ClaimReward with the multiplier for today's gift.
        _claimButtons = _dialog.Footer.Box("Claims")
            .Add(() => new ClaimButtons(Feature_IAP_TRACK.PLACEMENT._x2_reward_daily_login_claimed, ClaimReward));
        _comeBackText = _dialog.Footer.Note("Come back tomorrow for your next gift!", 800, 130, 50, Palette.Pink);
    }
}
