namespace Runtime.UI;

/// <summary>The wheel itself: it picks a slot by weight and turns until that slot lies under the pointer.</summary>
public sealed partial class WheelOfFortuneElement : Behaviour
{
    private const int MinRotationValue = 5;
    private const int MaxRotationValue = 6;
    private const float PerSpinDuration = 2;
    private const float RndOffsetRangeMultiplier = 0.9f;

    /// <summary>At rest, slot 0 lies this far anticlockwise of the pointer.</summary>
    private const float OffsetAngle = -45;

    private WheelOfFortuneConfigItem[] _currentTurnWheelConfigItem = [];
    private bool _spinning;

    private float AnglePerItem => 360f / _currentTurnWheelConfigItem.Length;

    public void Initialize(WheelOfFortuneConfigItem[] slots)
    {
        _currentTurnWheelConfigItem = slots;
        _spinning = false;
        foreach (var slot in slots)
            WheelPrize.Of(slot).ShowOn(_itemsVisual[slot.rewardId]);
    }

    /// <summary>Starts a spin and tells which slot it will stop on; null while another spin runs.</summary>
    public WheelOfFortuneConfigItem? SpinTheWheel(Action callback)
    {
        var slots = _currentTurnWheelConfigItem;
        if (_spinning || slots.Length == 0)
            return null;

        var roll = Dice.Range(0, slots.Sum(slot => slot.weight));
        var reached = 0;
        var position = Array.FindIndex(slots, slot => (reached += slot.weight) >= roll);
        var turns = Dice.Range(MinRotationValue, MaxRotationValue);
        var jitter = MathF.Floor(AnglePerItem / 2 * RndOffsetRangeMultiplier);
        var stop = -(OffsetAngle + 360 * turns + AnglePerItem * position) + Dice.Range(-jitter, jitter);
        Spin(_wheelAssetHolder.LocalEulerAngles.Z, stop, PerSpinDuration * turns, callback);
        return slots.First(slot => slot.rewardId == position);
    }

    /// <summary>Leaves the wheel where it is, without its callback.</summary>
    public void StopSpinning() => _wheelAssetHolder.KillTweens();

    private static float Smooth(float x) => x * x * (3 - 2 * x);

    // A tween and not a routine, since the wheel turns on while the shop hides it.
    private void Spin(float from, float stop, float seconds, Action callback)
    {
        AudioController.Instance.PlaySoundEffect(AudioConstants.SPIN_WHEEL);
        _spinning = true;
        Tween.Value(0, 1, seconds, time => ShowAngle(float.Lerp(from, stop, Smooth(Smooth(time)))))
            .Eased(Ease.Linear)
            .For(_wheelAssetHolder)
            .OnComplete(() =>
            {
                _spinning = false;
                callback();
            });
    }
}
