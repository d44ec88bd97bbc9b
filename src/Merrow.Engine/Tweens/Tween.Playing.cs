/*
 * Keeps the run's list of tweens and makes the common kinds of them. The constructor of Tween adds
 * each new one, AdvanceAll moves them on by the frame's time, and KillAll ends those that match an
 * id or target. A kill only marks a tween as ended; the sweep at the end of AdvanceAll takes it
 * off the list, so indices hold while callbacks run.
 */
namespace Merrow.Engine.Tweens;

public abstract partial class Tween
{
    private static readonly RunLocal<List<Tween>> s_playing = new(() => []);

    /// <summary>Hands each value on the way to an action. Give it an object to die with through <see cref="For"/>.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    /// <summary>
    /// The interpolation is not clamped, so an ease that overshoots passes the goal: from 0 to 10,
    /// a progress of 1.1 sets 11.
    /// </summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(seconds, get, (from, t) => set(float.Lerp(from, to, t)));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(seconds, get, (from, t) => set(Vector2.Lerp(from, to, t)));

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(seconds, get, (from, t) => set(Vector3.Lerp(from, to, t)));

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(seconds, get, (from, t) => set(Color.Lerp(from, to, t)));

    /// <summary>Counts in whole numbers.</summary>
    public static Tween Count(int from, int to, float seconds, Action<int> set) =>
        Value(0, 1, seconds, t => set((int)Math.Round(double.Lerp(from, to, t))));

    /// <summary>Calls an action after real time has passed, unless its owner has been destroyed.</summary>
    public static Tween DelayedCall(ISceneMember owner, float seconds, Action action) =>
        new Sequence().AppendInterval(seconds).InRealTime().For(owner).OnComplete(action);

    /// <summary>Kills every tween that has this id or target.</summary>
    public static void KillAll(object idOrTarget, bool complete = false)
    {
        var playing = s_playing.Value;
        // The count is fixed first: a tween made by a callback during this loop is appended and is
        // not killed.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (playing[i].Answers(idOrTarget))
                playing[i].Kill(complete);
        }
    }

    internal static void AdvanceAll(FrameTime time)
    {
        var playing = s_playing.Value;
        // Tweens made during this pass are appended beyond the count and take their first step in
        // the next one.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (playing[i] is not { IsPlaying: true, IsNested: false } tween)
                continue;

            try
            {
                tween.Advance(time);
            }
            catch (Exception exception)
            {
                Run.Current.Fault(exception);
                // Ended so that it does not fail again on the next pass. Whoever awaits it resumes
                // without an exception, unless it was also cancelled.
                tween.End();
            }
        }

        // Nested tweens leave the list too, since their sequence drives them.
        playing.RemoveAll(static tween => !tween.IsPlaying || tween.IsNested);
    }

    /// <summary>
    /// Ids are compared with Equals, so equal strings match. A scene member stands for its object,
    /// whichever member the tween was given.
    /// </summary>
    private bool Answers(object idOrTarget) =>
        !IsNested && (idOrTarget.Equals(_id) || (idOrTarget is ISceneMember member && member.Object == Target));
}
