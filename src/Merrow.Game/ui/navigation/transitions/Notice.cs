namespace Runtime.SceneLoading;

/// <summary>A picture, a sentence and one button in a dialog over the whole game, outside the stack of modals.</summary>
public sealed class Notice : Behaviour
{
    private readonly Dialog _dialog;

    public Notice(string titleKey, string picture, string sentenceKey, string buttonKey)
    {
        Element.Fill().Hidden().Backdrop();
        _dialog = Element.Dialog(titleKey, 1040);
        _dialog.Body.Showcase(picture, 400, y: 90);
        _dialog.Body.Sentence(sentenceKey).At(Anchor.Bottom, 0, 125);
        Button = _dialog.Footer.GoButton(buttonKey);
    }

    public Button Button { get; }

    public Button CloseButton => _dialog.CloseButton;

    protected override void OnEnable() => _dialog.Scaled(0.8f).TweenScale(1, 0.28f).Eased(Ease.OutBack).InRealTime();
}
