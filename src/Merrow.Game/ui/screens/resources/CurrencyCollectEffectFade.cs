/*
 * Plays a single icon and its label through one timeline. Call SetData before each Play: it
 * restores the position, tint and label alpha that the last run changed, while Play itself resets
 * just the scale.
 */
namespace Runtime.UI;

/// <summary>A reward that pops up in place with its amount, then rises and fades.</summary>
public sealed class CurrencyCollectEffectFade : CollectEffect
{
    private const float Rise = 140;
    private const float AppearDuration = 0.4f;
    private const float DisappearDuration = 0.4f;
    private const float MoveDelay = 1;

    private readonly Image _currencyImage;
    private readonly Label _valueTxt;
    private Action? _onCompleteCallback;

    public CurrencyCollectEffectFade()
    {
        _currencyImage = Element.Picture(Icons.Coin, 170);
        // As a child of the icon the label grows and rises with it, yet it needs its own fade in
        // Play.
        _valueTxt = _currencyImage.Number("", 64, 200).At(0, -100);
    }

    public void SetData(BigInteger addedValue, bool showText, Sprite sprite, Action? onComplete)
    {
        Reset(_currencyImage, sprite);
        _onCompleteCallback = onComplete;
        ShowAmount(_valueTxt, addedValue, showText);
    }

    /// <summary>
    /// Grown by 0.4 s, still until 1 s, gone at 1.4 s, when the callback runs.
    /// </summary>
    public void Play() => Restart(_onCompleteCallback)
        .Insert(0, _currencyImage.Scaled(0).TweenScale(1, AppearDuration).Eased(Ease.OutBack))
        .Insert(MoveDelay, _currencyImage.TweenAnchoredPosition(new Vector2(0, Rise), DisappearDuration).Eased(Ease.InOutSine))
        .Insert(MoveDelay, _currencyImage.TweenAlpha(0, DisappearDuration).Eased(Ease.InOutSine))
        .Insert(MoveDelay, _valueTxt.TweenAlpha(0, DisappearDuration).Eased(Ease.InOutSine));
}
