namespace Runtime.Manager.Toast;

public partial class Toast
{
    private const float Seconds = 1.9f;

    private readonly CanvasGroup _group;
    private readonly Label _displayText;

    /// <summary>The plain toast: it pops up, drifts, and is out of the way by the time the next reward is announced.</summary>
    public Toast()
    {
        _group = Element.Add<CanvasGroup>();
        var plate = Element.Surface(Skins.Card(Palette.Night), 920, 150);
        _displayText = plate.Note("", size: 50, on: Palette.Night).Fill(44, 14, 44, 28);
        Play(new Clip("show")
            .Scale(plate, (0, 0.6f), (0.22f, 1, Ease.OutBack))
            .MoveY(plate, (0, 0), (0.8f, 16, Ease.Linear), (1.15f, 170), (Seconds, 200, Ease.Linear))
            .Fade(plate, (0, 0), (0.1f, 1), (Seconds - 0.3f, 1), (Seconds, 0)));
    }

    /// <summary>For a toast with a look of its own, which it builds on the element, returning the label of the message.</summary>
    protected Toast(Func<Element, Label> build)
    {
        _group = Element.Add<CanvasGroup>();
        _displayText = build(Element);
    }

    /// <summary>Makes a clip the toast's animation, which starts when it is shown and hands it back at the end.</summary>
    protected void Play(Clip clip) => Object.Add<Animator>().Starting(clip.Event(clip.Duration, Finishing)).UsesRealTime = true;
}
