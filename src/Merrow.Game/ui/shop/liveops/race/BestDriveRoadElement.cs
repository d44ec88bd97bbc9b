namespace Runtime.UI;

/// <summary>A racetrack between two kerbs, whose dashes rush to the left for ever. It is as high as its element.</summary>
public sealed class BestDriveRoadElement : Behaviour, IFrameUpdate
{
    public const float KerbHeight = 22;

    private const float Speed = 420;
    private const float DashPitch = 150;

    private readonly List<Element> _dashes = [];
    private readonly float _startPos;
    private readonly float _endPos;

    public BestDriveRoadElement(int lanes)
    {
        var (width, height) = (Element.Size.X, Element.Size.Y);
        LaneHeight = (height - 2 * KerbHeight) / lanes;
        int dashesInARow = (int)MathF.Ceiling(width / DashPitch) + 1;
        _startPos = dashesInARow * DashPitch / 2;
        _endPos = -_startPos;

        Element.Add<Mask>();
        Element.Image(Palette.Night.Light, "Tarmac");
        for (int lane = 1; lane < lanes; lane += 2)
            Stripe(LaneY(lane), LaneHeight, Palette.Night.Base.WithAlpha(0.4f));
        for (int lane = 1; lane < lanes; lane++)
            Dashes(LaneY(lane) + LaneHeight / 2, 7, Color.White.WithAlpha(0.6f));
        foreach (float y in (float[])[(height - KerbHeight) / 2, (KerbHeight - height) / 2])
        {
            Stripe(y, KerbHeight, Color.White);
            Dashes(y, KerbHeight, Palette.Red.Base);
        }

        Element Stripe(float y, float thickness, Color color)
        {
            var stripe = Element.Box("Stripe", width, thickness).At(0, y);
            stripe.Image(color);
            return stripe;
        }

        void Dashes(float y, float thickness, Color color)
        {
            for (int i = 0; i < dashesInARow; i++)
                _dashes.Add(Stripe(y, thickness, color).Sized(DashPitch / 2, thickness).At(_startPos - i * DashPitch, y));
        }
    }

    public float LaneHeight { get; }

    /// <summary>The middle of a lane, counted from the top.</summary>
    public float LaneY(int lane) => Element.Size.Y / 2 - KerbHeight - (lane + 0.5f) * LaneHeight;

    public void OnUpdate()
    {
        // A dash keeps what it overshot the end by, or one long frame would bunch the dashes up for good.
        foreach (var dash in _dashes)
        {
            float x = dash.AnchoredPosition.X - Speed * Clock.Delta;
            dash.At(_endPos + Maths.Repeat(x - _endPos, _startPos - _endPos), dash.AnchoredPosition.Y);
        }
    }
}
