namespace Runtime.Art;

/// <summary>One actor of a <see cref="Demo"/>. Each step says when it begins; steps of one kind are given in order.</summary>
/// <param name="top">What lies on a painted body in colours of its own: a face, an arrow, seats.</param>
public sealed class DemoPiece(Image body, Image? top, float turn) : ISceneMember
{
    private const float PopSeconds = 0.25f;

    private readonly List<Keyframe> _x = [new(0, body.Element.AnchoredPosition.X)];
    private readonly List<Keyframe> _y = [new(0, body.Element.AnchoredPosition.Y)];
    private readonly List<Keyframe> _turn = [new(0, turn)];
    private readonly List<Keyframe> _scale = [new(0, 1)];
    private readonly List<Keyframe> _look = [new(0, 0)];
    private readonly List<(Color Paint, Sprite Top)> _looks = [];

    public SceneObject Object => body.Object;

    /// <summary>Where the steps so far leave it. So too <see cref="Angle"/>, <see cref="Tone"/> and <see cref="Top"/>.</summary>
    public Vector2 Place => new(_x[^1].Value, _y[^1].Value);

    public float Angle => _turn[^1].Value;

    public Tone Tone { get; private set; } = Palette.Grey;

    public string Top { get; private set; } = "";

    public DemoPiece Move(float at, float seconds, Vector2 to, Ease ease = Ease.InOutSine) =>
        Change(_x, at, seconds, to.X, ease).Change(_y, at, seconds, to.Y, ease);

    public DemoPiece Turn(float at, float seconds, float to) => Change(_turn, at, seconds, to);

    public DemoPiece Scale(float at, float seconds, float to, Ease ease = Ease.InOutSine) =>
        Change(_scale, at, seconds, to, ease);

    /// <summary>Keeps it hidden up to then.</summary>
    public DemoPiece Appear(float at) => Scale(0, 0, 0).Scale(at, PopSeconds, 1, Ease.OutBack);

    public DemoPiece Vanish(float at) => Scale(at, PopSeconds, 0, Ease.InBack);

    public DemoPiece Look(float at, Tone tone, string topName)
    {
        (Tone, Top) = (tone, topName);
        _looks.Add((tone.Base, Sprite.Load($"demos/{topName}")));
        return Change(_look, at, 0, _looks.Count - 1);
    }

    /// <summary>Changes its look with a bounce.</summary>
    public DemoPiece Become(float at, Tone tone, string topName) =>
        Scale(at, PopSeconds / 2, 1.25f).Look(at + PopSeconds / 2, tone, topName).Scale(at + PopSeconds / 2, PopSeconds, 1);

    internal void AddTo(Clip clip)
    {
        var element = body.Element;
        clip.Track(x => element.AnchoredPosition = element.AnchoredPosition with { X = x }, [.. _x])
            .Track(y => element.AnchoredPosition = element.AnchoredPosition with { Y = y }, [.. _y])
            .Track(degrees => element.Turned(degrees), [.. _turn])
            .Track(scale => element.Scaled(scale), [.. _scale]);
        if (top is not null)
            clip.Track(index => (body.Color, top.Sprite) = _looks[(int)index], [.. _look]);
    }

    private DemoPiece Change(List<Keyframe> keys, float at, float seconds, float to, Ease ease = Ease.InOutSine)
    {
        keys.Add(new Keyframe(at, keys[^1].Value));
        keys.Add(new Keyframe(at + seconds, to, ease));
        return this;
    }
}
