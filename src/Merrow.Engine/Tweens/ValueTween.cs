namespace Merrow.Engine.Tweens;

/// <summary>Reads a starting value once, then shows it changed by each fraction of the way.</summary>
internal sealed class ValueTween<T>(float seconds, Func<T> read, Action<T, float> show, Ease ease = Ease.OutQuad)
    : Tween(seconds, ease)
    where T : struct
{
    private T _from;

    private protected override void Begin() => _from = read();

    private protected override void Show(float progress) => show(_from, progress);
}
