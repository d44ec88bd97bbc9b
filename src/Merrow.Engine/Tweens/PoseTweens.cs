namespace Merrow.Engine.Tweens;

/// <summary>Tweens of where an object is, how it is turned and how large it is.</summary>
public static class PoseTweens
{
    /// <summary>Kills every tween whose target is this object.</summary>
    public static void KillTweens(this ISceneMember member, bool complete = false) => Tween.KillAll(member.Object, complete);

    public static Tween TweenPosition(this ISceneMember member, Vector3 to, float seconds) =>
        Tween.To(() => member.Object.Position, value => member.Object.Position = value, to, seconds).For(member);

    public static Tween TweenLocalPosition(this ISceneMember member, Vector3 to, float seconds) =>
        Tween.To(() => member.Object.LocalPosition, value => member.Object.LocalPosition = value, to, seconds).For(member);

    public static Tween TweenScale(this ISceneMember member, Vector3 to, float seconds) =>
        Tween.To(() => member.Object.LocalScale, value => member.Object.LocalScale = value, to, seconds).For(member);

    public static Tween TweenScale(this ISceneMember member, float to, float seconds) =>
        member.TweenScale(new Vector3(to), seconds);

    /// <summary>Turns to world Euler angles by the shortest way.</summary>
    public static Tween TweenRotation(this ISceneMember member, Vector3 degrees, float seconds) =>
        Turn(member, () => member.Object.Rotation, value => member.Object.Rotation = value, degrees, seconds);

    /// <summary>Turns to local Euler angles by the shortest way.</summary>
    public static Tween TweenLocalRotation(this ISceneMember member, Vector3 degrees, float seconds) =>
        Turn(member, () => member.Object.LocalRotation, value => member.Object.LocalRotation = value, degrees, seconds);

    /// <summary>Turns about the object's own axes by any number of degrees, whole turns included.</summary>
    public static Tween TweenSpin(this ISceneMember member, Vector3 degrees, float seconds) => new ValueTween<Quaternion>(
        seconds,
        () => member.Object.LocalRotation,
        (from, t) => member.Object.LocalRotation = from * Angles.Euler(degrees * t)).For(member);

    /// <summary>Moves from where the object is through world points, at an even speed.</summary>
    public static Tween TweenPath(this ISceneMember member, Vector3[] wayPoints, float seconds, bool isCurved = true) =>
        new ValueTween<TweenPath>(
            seconds,
            () => new TweenPath([member.Object.Position, .. wayPoints], isCurved),
            (path, t) => member.Object.Position = path.PointAt(t)).For(member);

    /// <summary>Moves from where the object is along a cubic curve that bends towards two world points.</summary>
    public static Tween TweenBezier(this ISceneMember member, Vector3 first, Vector3 second, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(seconds, () => member.Object.Position, (from, t) =>
        {
            var left = 1 - t;
            member.Object.Position = left * left * (left * from + 3 * t * first) + t * t * (3 * left * second + t * to);
        }).For(member);

    /// <summary>Swings the scale out by an amount and lets it die down to what it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far the swings go the other way, from 0 to 1.</param>
    public static Tween PunchScale(this ISceneMember member, Vector3 by, float seconds, int vibrato = 10, float elasticity = 1) =>
        Punch(
            member, () => member.Object.LocalScale, value => member.Object.LocalScale = value, by, seconds, vibrato, elasticity);

    /// <inheritdoc cref="PunchScale"/>
    public static Tween PunchRotation(
        this ISceneMember member, Vector3 by, float seconds, int vibrato = 10, float elasticity = 1) =>
        Punch(member, () => member.Object.LocalEulerAngles, value => member.Object.LocalEulerAngles = value, by, seconds, vibrato,
            elasticity);

    private static Tween Turn(ISceneMember member, Func<Quaternion> get, Action<Quaternion> set, Vector3 degrees, float seconds)
    {
        var to = Angles.Euler(degrees);
        return new ValueTween<Quaternion>(seconds, get, (from, t) => set(Quaternion.Slerp(from, to, t))).For(member);
    }

    private static Tween Punch(
        ISceneMember member, Func<Vector3> get, Action<Vector3> set, Vector3 by, float seconds, int vibrato, float elasticity)
    {
        var swings = Math.Max((int)(vibrato * seconds), 2);
        var firstPeak = 1 - 0.5f / swings;
        return new ValueTween<Vector3>(seconds, get, Show, Ease.Linear).For(member);

        void Show(Vector3 rest, float t)
        {
            var swing = MathF.Sin(t * swings * MathF.PI) * (1 - t) / firstPeak;
            set(rest + by * (swing < 0 ? swing * elasticity : swing));
        }
    }
}
