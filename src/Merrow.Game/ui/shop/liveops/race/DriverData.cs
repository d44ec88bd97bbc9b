namespace Runtime.UI;

/// <summary>One driver's lane: the name, the tickets, and a bus that is as far along as those have taken it.</summary>
public sealed class DriverData : Behaviour
{
    /// <summary>The line is so near the end that only a bus that has finished is on it.</summary>
    public const float FinishInset = 36;

    private const float PlateWidth = 236;
    private const float PlateLeft = 56;
    private const float TrailHeight = 26;

    private readonly Element _car;
    private readonly Image _trail;
    private readonly Image _flame;
    private readonly Image _flag;
    private readonly float _startX;
    private readonly float _finishX;

    public DriverData(int driver)
    {
        var (width, height) = (Element.Size.X, Element.Size.Y);
        var livery = RaceKit.Liveries[driver];
        float length = height * 1.32f;
        _startX = PlateLeft + PlateWidth + 10 + length / 2;
        _finishX = width - length / 2 - 4;

        bool isPlayer = driver == BestDriveView.PlayerDriver;
        if (isPlayer)
            Element.Surface(Skins.Rounded(12)).Fill(4).Tinted(Palette.Gold.Light).Faded(0.24f);
        _trail = Element.Surface(Skins.Bar(livery, TrailHeight)).Docked(Anchor.Left, PlateWidth, -height * 0.16f);
        _flag = Element.Picture("race/flag", height * 0.7f).At(Anchor.Right, -FinishInset - 26).Scaled(-1, 1, 1).Swaying(6, 1.1f);
        _car = Element.Box("Car").At(Anchor.Left, _startX, 2);
        _flame = _car.Picture("race/flame", 110, 70).Pivoted(Anchor.Right).At(-length * 0.42f, -height * 0.16f);
        _flame.Pulsing(0.16f, 0.18f).Hidden();
        _car.RaceBus(driver, length);

        var tone = isPlayer ? Palette.Gold : Palette.Cream;
        var plate = Element.Card(PlateWidth, height - 14, tone).Docked(Anchor.Left, PlateLeft, -2);
        NameText = plate.Heading("", 36, PlateWidth - 70).At(14, height * 0.2f);
        plate.Picture(Icons.Ticket, 58).At(-28, -height * 0.11f);
        TicketText = plate.Number("", 46, 96).At(48, -height * 0.11f);
    }

    public Label NameText { get; }

    public Label TicketText { get; }

    /// <summary>How far the bus has come, from 0 to 1.</summary>
    public float Progress => Maths.InverseLerp(_startX, _finishX, _car.AnchoredPosition.X);

    /// <summary>The label counts whole tickets only.</summary>
    public void Show(float tickets, int goal)
    {
        float x = float.Lerp(_startX, _finishX, tickets / goal);
        _car.At(x, _car.AnchoredPosition.Y);
        _trail.Sized(x - PlateWidth, TrailHeight);
        TicketText.Text = $"{(int)tickets}";
    }

    public void LightFlame() => _flame.SetActive(true);

    public void TakeFlag() => _flag.SetActive(false);
}
