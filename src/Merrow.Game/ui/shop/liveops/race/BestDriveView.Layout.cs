/*
 * Wires the parts that the race layouts have in common. The constructor first lets the build
 * delegate draw the layout, then takes the track, rules, podium and buttons from the Grounds it
 * returns, and adds the main buttons, the reward bubble and the hidden ceremony itself.
 * CheckRaceEnd later swaps the play button for the end button.
 */
namespace Runtime.UI;

public abstract partial class BestDriveView
{
    protected const float CarSliderUpdateDuration = 1;

    private const float RewardAmountFadeDuration = 0.3f;
    /// <summary>
    /// Counted from the start of the sequence, not from the end of the fade-in: the bubble is full
    /// at 0.3, starts to fade at 2 and is gone at 2.3.
    /// </summary>
    private const float RewardAmountFadeOutDelay = 2;

    private readonly RaceTrack _track;
    private readonly Label _rules;
    private readonly CaptionButton _playButton;
    private readonly CaptionButton _endButton;
    private readonly CanvasGroup _rewardPanel;
    private readonly Label _rewardAmountText;

    /// <param name="build">Draws all that is a layout's own on the modal's element.</param>
    protected BestDriveView(Func<Element, Grounds> build)
    {
        var grounds = build(Element);
        (_track, _rules, RankDatas, DayCountdown) = (grounds.Track, grounds.Rules, grounds.Podium, grounds.DayCountdown);
        grounds.InfoButton.Clicked += OnClickInfoButton;
        grounds.CloseButton.Clicked += OnClickCloseButton;
        _playButton = grounds.Footer.GoButton("Play").Named("Race On");
        _playButton.Clicked += OnClickPlayButton;
        _endButton = grounds.Footer.PlainButton("Continue").Hidden();
        // Shares the virtual close handler with the close button, so a layout that overrides it
        // changes both.
        _endButton.Clicked += OnClickCloseButton;
        // The position in the podium array is taken as the rank, so a layout must list its steps
        // from first place down. Each handler keeps its own rank.
        foreach (var (rank, step) in RankDatas.Index())
            step.InfoButton.Clicked += () => OnClickRewardInfoButton(rank);

        _rewardPanel = Element.Box("Reward bubble").Add<CanvasGroup>();
        _rewardPanel.Alpha = 0;
        _rewardPanel.Picture(Icons.Arrow, 70).Turned(90).At(0, -58);
        var line = _rewardPanel.Card(250, 120).At(0, -126).Line(210, 90, gap: 8).At(0, 6);
        line.Picture(Icons.Coin, 72);
        _rewardAmountText = line.Heading("", 60);

        Ceremony = Element.Box("Ceremony").Hidden().Add<PrizeCeremony>();
        Ceremony.TapToClaimButton.Clicked += OnClickTapToClaimButton;
    }

    protected IReadOnlyList<DriverData> DriverDatas => _track.Drivers;

    protected IReadOnlyList<RankData> RankDatas { get; }

    protected PrizeCeremony Ceremony { get; }

    protected TimeRemainElement? DayCountdown { get; }

    /// <summary>What a layout has drawn for the rules to work.</summary>
    /// <param name="Footer">Where the main button goes.</param>
    protected sealed record Grounds(
        RaceTrack Track,
        RankData[] Podium,
        Label Rules,
        KitButton InfoButton,
        KitButton CloseButton,
        Element Footer,
        TimeRemainElement? DayCountdown = null);
}
