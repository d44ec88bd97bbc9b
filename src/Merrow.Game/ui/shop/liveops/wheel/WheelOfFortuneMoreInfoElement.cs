namespace Runtime.UI;

/// <summary>A section of the list that folds away: every different prize of one tier, over all the day's turns.</summary>
public sealed class WheelOfFortuneMoreInfoElement : Behaviour
{
    private const int Columns = 6;
    private const float Width = 800;

    private readonly string _tierString;
    private readonly Tone _tone;
    private readonly CaptionButton _showContentButton;
    private readonly Image _foldMark;
    private readonly Element _contentPanel;

    public WheelOfFortuneMoreInfoElement(string tierString, Tone tone)
    {
        _tierString = tierString;
        _tone = tone;
        Element.AsColumn(10, fitsChildren: true);
        _showContentButton = Element.Button("", tone, Width, 104).Named($"Tier {tierString}");
        _foldMark = _showContentButton.Face.Picture(Icons.Play, 50).At(Anchor.Right, -60, 6).Turned(-90);
        _contentPanel = Element.Box("Prizes", Width).AsGrid(Columns, 8, fitsChildren: true);
    }

    /// <summary>Lists each heap of coins once, whatever its amounts.</summary>
    public bool OnlyHaveOneRewardType { get; init; }

    /// <summary>A booster is listed once, with the first amount found; coins once for each heap and amount.</summary>
    public List<WheelPrize> LoadTierData(char letter) =>
    [
        .. Enumerable.Range(0, DataManager.Config.GetWheelOfFortuneMaxSpinCount() + 1)
            .SelectMany(turn => DataManager.Config.GetWheelOfFortuneTurnItem(turn).WheelOfFortuneConfigItem)
            .Where(slot => slot.rank == $"{letter}")
            .Select(WheelPrize.Of)
            .DistinctBy(prize => (prize.Icon, prize.IsBooster || OnlyHaveOneRewardType ? 0 : prize.Amount)),
    ];

    public void Initialize()
    {
        foreach (var prize in LoadTierData(_tierString[0]))
            prize.ShowOn(_contentPanel.RewardTile(prize.Icon, size: 126, tone: _tone));
        _showContentButton.Caption.Localized("X Tier Reward", _tierString);
        _showContentButton.Clicked += OnClickTierButton;
    }

    private void OnClickTierButton()
    {
        _contentPanel.SetActive(!_contentPanel.IsActive);
        _foldMark.Turned(_contentPanel.IsActive ? -90 : 0);
    }
}
