/*
 * Draws one day's tile in the login calendar. The constructor builds the layers from back to
 * front, sized from the element and arranged by whether the day is the wide last one; Init then
 * picks colours and layers from the current day and the claimed state and can be run again at any
 * time. The tile decides nothing about claiming: the modal reads Day and Reward, works out the
 * payment and hands it to ShowPaid.
 */
namespace Runtime.UI;

/// <summary>One day of the calendar: to come, due today, left from an earlier day, or claimed.</summary>
public sealed class DailyLoginItemElement : Behaviour
{
    private readonly Tone _defaultTone;
    private readonly Element _currentDayHighlightImageObject;
    private readonly Image _background;
    private readonly Image _fxLightImageObject;
    private readonly Label _titleText;
    private readonly RewardShelf _rewards;
    private readonly Image _claimedPanelObject;

    /// <param name="isGrand">The week's last day, a wide tile with a chest.</param>
    public DailyLoginItemElement(int day, PackContents reward, bool isGrand)
    {
        Day = day;
        Reward = reward;
        _defaultTone = isGrand ? Palette.Purple : Palette.Blue;
        // The element must already have its size here, because the layers below are measured from
        // it once and do not follow later changes.
        var size = Element.Size;
        // Added first and reaching 9 beyond each edge, so only a green rim shows around the card.
        _currentDayHighlightImageObject = Element.Patch(size.X, size.Y, Palette.Green.Base, 48).Fill(-9).Element;
        _background = Element.Card(0, 0).Fill();
        _fxLightImageObject = Element.Glow(size.Y * 0.9f, Color.White.WithAlpha(0.7f)).At(isGrand ? -280 : 0, -15);
        Element.Patch(size.X - 36, 58, Palette.Ink.WithAlpha(0.22f), 22).Docked(Anchor.Top, 0, -18);
        _titleText = Element.Number("", 44, size.X - 60).At(Anchor.Top, 0, -47);

        // A day with both coins and boosters gets a smaller shelf value, 150 instead of 180.
        var isPair = reward.Coins > 0 && reward.Boosters.Count > 0;
        _rewards = Element.Box("Rewards", isGrand ? 550 : size.X - 24, 180).At(isGrand ? 120 : 0, -28)
            .Add(() => new RewardShelf(isPair ? 150 : 180));
        _rewards.Show(reward);
        if (isGrand)
            Element.Picture(Icons.Chest(Icons.ChestTiers, isOpen: true), 220).At(-280, -28).Bobbing(5);

        // Added last so that the shade and its tick cover everything else on the tile.
        _claimedPanelObject = Element.Patch(size.X, size.Y, Palette.Ink.WithAlpha(0.5f), 38).Fill(0, 0, 0, 6);
        _claimedPanelObject.Picture(Icons.Tick, 150).At(0, -20);
    }

    public int Day { get; }

    public PackContents Reward { get; }

    /// <summary>
    /// With today as day 4 and days 1 and 2 claimed, day 3 is orange, day 4 gold and day 5 keeps
    /// its own colour with a light behind it.
    /// </summary>
    public void Init(int currentLoginDay, bool hasClaimed)
    {
        var tone = hasClaimed || Day > currentLoginDay ? _defaultTone : Day == currentLoginDay ? Palette.Gold : Palette.Orange;
        _background.Sprite = Skins.Card(tone);
        _titleText.Style = TextStyles.Title(tone);
        _titleText.Text = $"{LocalizationUtils.GetGeneralLocalized("Day")} {Day}";
        // The rim marks today even after the claim, while the light is for days still to come.
        _currentDayHighlightImageObject.SetActive(Day == currentLoginDay);
        _fxLightImageObject.SetActive(Day > currentLoginDay);
        _claimedPanelObject.SetActive(hasClaimed);
    }

    /// <summary>
    /// Takes the amount really paid, since today's reward may have been multiplied and then differs
    /// from Reward.
    /// </summary>
    public void ShowPaid(PackContents paid) => _rewards.Rise(paid, dimsForBoosters: false);
}
