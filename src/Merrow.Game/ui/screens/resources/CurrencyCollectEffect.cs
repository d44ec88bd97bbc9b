/*
 * Throws a fixed set of icons out around this object and then along a curve to a target. SetData
 * must name the target before Play, which reads the target's position once, so a counter that
 * moves later is not followed.
 */
namespace Runtime.UI;

/// <summary>Coins that burst out of a point and fly, one after another, into a counter.</summary>
public sealed class CurrencyCollectEffect : CollectEffect
{
    private const int IconCount = 10;
    private const float MoveDurationPerCurrency = 0.6f;
    private const float ExplosionRadius = 210;
    private const float ExplosionDuration = 0.4f;
    private const float Bend = 0.012f;

    private readonly Image[] _currencyImages;
    private ISceneMember? _target;
    private BigInteger _gain;

    public CurrencyCollectEffect(string icon = Icons.Coin) =>
        _currencyImages = [.. Enumerable.Range(0, IconCount).Select(_ => Element.Picture(icon, 92).Hidden())];

    public int MaxCurrencyCount => _currencyImages.Length;

    public void SetData(ISceneMember target, BigInteger curValue, BigInteger targetValue) =>
        (_target, _gain) = (target, targetValue - curValue);

    public void Play()
    {
        var timeline = Restart();
        for (int i = 0; i < MaxCurrencyCount; i++)
        {
            var icon = _currencyImages[i].Hidden();
            // A gain of 3 throws icons 0 to 2, a gain of 25 throws all ten, and zero or a loss
            // throws none. Those left out stay hidden by the line above.
            if (i < _gain && _target is not null)
                Throw(icon, Dice.Range(0.01f, 0.045f) * i, _target.Object.Position, timeline);
        }
    }

    private void Throw(Image icon, float start, Vector3 target, Sequence timeline)
    {
        Reset(icon);
        var (sin, cos) = MathF.SinCos(Dice.Range(0f, MathF.Tau));
        // Lands between 63 and 210 units out, which keeps the burst from clumping in the middle.
        var offset = new Vector2(cos, sin) * Dice.Range(0.3f * ExplosionRadius, ExplosionRadius);
        var centre = Object.Position;
        var bend = (centre + target) / 2 + (offset * Bend).WithZ();
        float takeOff = start + ExplosionDuration;
        // An icon starting at 0 takes off at 0.4 s, lands at 1.0 and fades from 1.1 to 1.2.
        timeline.Insert(start, icon.TweenScale(1, ExplosionDuration))
            .Insert(start, icon.TweenAnchoredPosition(offset, ExplosionDuration))
            .Insert(takeOff, icon.TweenBezier(centre, bend, target, MoveDurationPerCurrency).Eased(Ease.InOutQuad))
            .Insert(takeOff + MoveDurationPerCurrency + FadeSeconds, icon.TweenAlpha(0, FadeSeconds).Eased(Ease.InQuad));
    }
}
