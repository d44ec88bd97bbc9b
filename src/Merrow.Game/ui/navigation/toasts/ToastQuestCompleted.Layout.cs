/*
 * Builds the quest toast's card with icon, full bar and tick, and the clip that brings it in and
 * takes it away.
 */
namespace Runtime.Manager.Toast;

public sealed partial class ToastQuestCompleted
{
    private const float Seconds = 2.8f;

    private readonly Sprite _defaultIcon = Sprite.Load(Icons.Star);
    private readonly Image _questIconImage;
    private readonly Label _progressText;

    public ToastQuestCompleted()
        : base(root => root.Card(860, 200).Sentence("", 510, 84, 44).At(10, 42))
    {
        // The base constructor has already run the builder above, so the card is the first child.
        var card = Element.Children[0];
        _questIconImage = card.Inset(150, 150).At(-332, 7).Picture(Icons.Star, 120);
        var bar = card.ProgressBar(500, 54).At(10, -34);
        bar.Value = 1;
        _progressText = bar.Caption;
        var tick = card.Picture(Icons.Tick, 116).At(344, 8);
        // The card arrives by 0.4 s, rests until 2.45 s and is gone at 2.8 s; the tick pops in
        // from 0.35 s, as the card settles.
        Play(new Clip("show")
            .MoveY(card, (0, 420), (0.4f, 0, Ease.OutBack), (Seconds - 0.35f, 0), (Seconds, 420, Ease.InBack))
            .Scale(tick, (0.35f, 0), (0.65f, 1, Ease.OutBack)));
    }
}
