namespace Runtime.Art;

/// <summary>
/// A framed corner of a level in which a script acts out one rule, over and over. Places count from its middle.
/// </summary>
public sealed class Demo : Behaviour
{
    public const float Width = 780;
    public const float Height = 400;

    private const float FrameWidth = 14;
    private const float FadeSeconds = 0.25f;
    private const float LastPause = 1.1f;
    private const float SeatedScale = 0.42f;

    private readonly Image _ground;
    private readonly Element _cast;
    private readonly List<DemoPiece> _pieces = [];

    public Demo(Action<Demo> script)
    {
        var window = Element.Box("Window").Fill(FrameWidth);
        window.Add<Mask>();
        _ground = window.Picture("demos/stop", Width, Height);
        _cast = window.Box("Cast");
        Element.Picture("demos/frame", Width, Height);
        script(this);

        var play = new Clip("Play").Looping();
        _pieces.ForEach(piece => piece.AddTo(play));
        float end = play.Duration + LastPause;
        Object.Add<Animator>().Starting(play.Fade(_cast, (0, 0), (FadeSeconds, 1), (end, 1), (end + FadeSeconds, 0)));
    }

    /// <summary>Plays somewhere else than at the bus stop.</summary>
    public void Ground(string name) => _ground.Sprite = Sprite.Load($"demos/{name}");

    /// <summary>Any picture, as large as fits a square.</summary>
    public DemoPiece Prop(string key, float size, Vector2 place, float turn = 0) =>
        Cast(_cast.Picture(key, size).At(place.X, place.Y).Turned(turn), top: null, turn);

    /// <summary>Anything else, drawn on a piece of its own.</summary>
    public DemoPiece Prop(Vector2 place, Action<Element> draw)
    {
        var holder = _cast.Image(Color.White.WithAlpha(0), "Prop").Sized(1).At(place.X, place.Y);
        draw(holder.Element);
        return Cast(holder, top: null, turn: 0);
    }

    /// <summary>Seen from above, facing up until it is turned anticlockwise.</summary>
    public DemoPiece Vehicle(Tone tone, Vector2 place, float turn = 0, string top = "arrow") =>
        Figure(_cast, "vehicle", tone, place, top, turn);

    public DemoPiece Passenger(Tone tone, Vector2 place, string top = "face") => Figure(_cast, "passenger", tone, place, top, 0);

    /// <summary>A hand that taps a piece at a moment.</summary>
    public void Tap(DemoPiece piece, float at)
    {
        Prop("board/tap-ring", 150, piece.Place).Appear(at).Vanish(at + 0.3f);
        Prop(Icons.Hand, 120, piece.Place + new Vector2(14, -54))
            .Appear(at - 0.55f).Scale(at - 0.15f, 0.15f, 0.8f).Scale(at, 0.15f, 1).Vanish(at + 0.25f);
    }

    /// <summary>The passenger hops into a seat, and from then on rides with the vehicle.</summary>
    public void Board(
        DemoPiece passenger, DemoPiece vehicle, Vector2 seat, float at, float seconds = 0.4f, float scale = SeatedScale)
    {
        var turnedSeat = Vector2.Transform(seat, Matrix3x2.CreateRotation(float.DegreesToRadians(vehicle.Angle)));
        passenger.Move(at, seconds, vehicle.Place + turnedSeat).Scale(at, seconds, scale).Scale(at + seconds, 0, 0);
        passenger.Object.MoveToLastSibling();
        Figure(vehicle, "passenger", passenger.Tone, seat, passenger.Top, 0).Scale(0, 0, 0).Scale(at + seconds, 0, scale);
    }

    private DemoPiece Figure(ISceneMember parent, string shape, Tone tone, Vector2 place, string top, float turn)
    {
        var sprite = Sprite.Load($"demos/{shape}");
        var body = parent.Picture(sprite, sprite.Size.X, sprite.Size.Y).At(place.X, place.Y);
        return Cast(body, body.Picture(sprite, sprite.Size.X, sprite.Size.Y), turn).Look(0, tone, top);
    }

    private DemoPiece Cast(Image body, Image? top, float turn)
    {
        _pieces.Add(new DemoPiece(body, top, turn));
        return _pieces[^1];
    }
}
