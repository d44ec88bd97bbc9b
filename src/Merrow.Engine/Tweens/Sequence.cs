/*
 * Places tweens on a timeline by start time and drives them with Seek. The base class turns its
 * own clock into a progress, and ShowTime turns that into a time for each part. Callbacks are
 * parts too, as empty sequences that complete as soon as they are reached.
 */
namespace Merrow.Engine.Tweens;

/// <summary>Tweens, pauses and callbacks on one timeline. Its parts follow its clock and are killed only through it.</summary>
public sealed class Sequence() : Tween(0, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    /// <summary>
    /// Where Join puts its tween. An interval moves it as well, so a Join after one starts with the
    /// pause and not after it.
    /// </summary>
    private float _lastAppendedAt;
    private float _shownTime;

    /// <summary>Starts a tween when everything added so far has ended.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Starts a tween together with the last one appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action action) => InsertCallback(_lastAppendedAt = Duration, action);

    /// <summary>
    /// Going back before the callback clears its IsAtEnd, so it can run again in the next loop.
    /// </summary>
    public Sequence InsertCallback(float time, Action action) => Insert(time, new Sequence().OnComplete(action));

    public Sequence Insert(float time, Tween tween)
    {
        // Span is read only here and below, so set a part's delay and loops before adding it.
        if (!float.IsFinite(tween.Span))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.IsNested = true;
        // Keeps the parts sorted by start, and equal starts in the order of adding.
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.Span);
        return this;
    }

    private protected override void Show(float progress) => ShowTime(progress * Duration);

    /// <summary>
    /// Before 0, because at 0 a callback that starts there would still count as ended and stay
    /// silent in the next loop.
    /// </summary>
    private protected override void Rewind() => ShowTime(-1);

    private void ShowTime(float time)
    {
        var previous = _shownTime;
        _shownTime = time;
        if (time >= previous)
        {
            // A part's callback may kill this sequence, hence the check before each part.
            for (var i = 0; i < _parts.Count && IsPlaying; i++)
            {
                var (start, tween) = _parts[i];
                if (start <= time && !tween.IsAtEnd)
                    tween.Seek(time - start);
            }

            return;
        }

        // Backwards, so that where parts change the same value, the earliest has the last word.
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            var (start, tween) = _parts[i];
            if (start <= previous && time < start + tween.Span)
                tween.Seek(time - start);
        }
    }
}
