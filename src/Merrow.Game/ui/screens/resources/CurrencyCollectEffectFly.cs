/*
 * Sends all its icons to a counter whatever the amount, and makes the counter jump as each one
 * lands. SetData stores the target, amount and callback and readies the icons, the label and the
 * sparkle; Play then builds the timeline, with one Fly for each icon. The label's alpha is
 * restored in SetData alone, so call it before each Play.
 */
namespace Runtime.UI;

/// <summary>A reward that pops up with its amount, then streams along curves into its counter.</summary>
public sealed class CurrencyCollectEffectFly : CollectEffect
{
    private const int IconCount = 7;
    private const float StartScale = 2;
    private const float PathSpread = 240;
    private const float AppearDuration = 0.35f;
    private const float DisappearDuration = 0.4f;
    private const float TextDisappearDelay = 0.8f;
    private const float MoveDelay = 0.55f;
    private const float MoveDurationPerCurrency = 0.5f;
    private const float RestSeconds = 0.3f;
    private const float PunchSeconds = 0.02f;

    private static readonly (float Min, float Max) s_stagger = (0.055f, 0.07f);

    private readonly Image[] _currencyImages;
    private readonly Label _valueTxt;
    private readonly Particles _collisionParticle;
    private ISceneMember? _target;
    private BigInteger _addedValue;
    private Action? _onCompleteCallback;

    public CurrencyCollectEffectFly()
    {
        _currencyImages = [.. Enumerable.Range(0, IconCount).Select(_ => Element.Picture(Icons.Coin, 84))];
        _valueTxt = Element.Number("", 68, 200).At(0, -120);
        _collisionParticle = Element.Particles(new ParticleStyle
        {
            Sprites = [Sprite.Load(Icons.Sparkle)],
            Colors = [Color.White, Palette.Gold.Light],
            Burst = 4,
            Lifetime = (0.25f, 0.4f),
            Speed = (220, 420),
            Drag = 4,
            Size = (36, 64),
        }).OnDemand();
    }

    public int MaxCurrencyCount => _currencyImages.Length;

    public void SetData(ISceneMember target, BigInteger addedValue, bool showText, Sprite? sprite, Action? onComplete)
    {
        foreach (var icon in _currencyImages)
            Reset(icon, sprite);
        // The sparkle is placed here, while Play reads the target's position again for the
        // flights.
        _collisionParticle.Object.Position = target.Object.Position;
        (_target, _addedValue, _onCompleteCallback) = (target, addedValue, onComplete);
        ShowAmount(_valueTxt, addedValue, showText);
    }

    public void Play()
    {
        // Nothing is started in this case, so the completion callback is not called either.
        if (_addedValue.IsZero || _target is null)
            return;

        // The callback comes with the end of the last fade, between 1.78 and 1.87 s after the
        // start.
        var timeline = Restart(_onCompleteCallback);
        // Icon 0 leaves at 0.55 s and icon 6 between 0.88 and 0.97 s, by which time all have
        // finished growing at 0.35 s.
        for (int i = 0; i < MaxCurrencyCount; i++)
            Fly(_currencyImages[i], MoveDelay + Dice.Range(s_stagger.Min, s_stagger.Max) * i, _target.Object, timeline);
        timeline.Insert(TextDisappearDelay, _valueTxt.TweenAlpha(0, FadeSeconds));
    }

    private void Fly(Image icon, float takeOff, SceneObject target, Sequence timeline)
    {
        // Clears the fade and position of an earlier run and keeps the sprite chosen in SetData.
        Reset(icon);
        var (from, to) = (Object.Position, target.Position);
        // The control point lies near the target's column and the start's row, so an icon sets off
        // sideways and then turns towards the counter. The random spread gives each its own curve.
        var bend = new Vector3(to.X + Dice.Range(-PathSpread, PathSpread), from.Y + Dice.Range(-PathSpread, PathSpread), 0);
        var flight = icon.TweenBezier(from, bend, to, MoveDurationPerCurrency).Eased(Ease.InSine);
        // Two yoyo loops take the target to 1.2 and back to 1 in 0.04 s; a single loop would leave
        // it enlarged. The scale is absolute, so the target is taken to rest at 1.
        var punch = Tween.Value(1, 1.2f, PunchSeconds, scale => target.Scaled(scale)).Eased(Ease.OutBack).Loops(2, yoyo: true);
        float landing = takeOff + MoveDurationPerCurrency;
        // For a take-off at 0.55 s: shrunk to normal size by 0.95, landed at 1.05, faded from 1.35
        // to 1.45.
        timeline.Insert(0, icon.TweenScale(StartScale, AppearDuration).Eased(Ease.OutBack))
            .Insert(takeOff, flight.OnComplete(_collisionParticle.Play))
            .Insert(takeOff, icon.TweenScale(1, DisappearDuration))
            .Insert(landing, punch)
            .Insert(landing + RestSeconds, icon.TweenAlpha(0, FadeSeconds).Eased(Ease.InQuad));
    }
}
