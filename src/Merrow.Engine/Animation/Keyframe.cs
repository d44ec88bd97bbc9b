using Merrow.Engine.Tweens;

namespace Merrow.Engine.Animation;

/// <summary>
/// A value at a time, and the ease by which it is reached. Written <c>(0.3f, 1)</c> or <c>(0.3f, 1, Ease.OutBack)</c>.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
