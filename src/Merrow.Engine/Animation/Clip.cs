using Merrow.Engine.Tweens;
using Merrow.Engine.Ui;

namespace Merrow.Engine.Animation;

/// <summary>Keyframed tracks and timeline events on the objects of one template, for an <see cref="Animator"/> to play.</summary>
/// <example><c>new Clip("appear").Scale(star, (0, 0), (0.3f, 1, Ease.OutBack)).Event(0.3f, OnShown).Then("idle")</c></example>
public sealed class Clip(string name)
{
    private readonly List<(Keyframe[] Keys, Action<float> Set)> _tracks = [];
    private readonly List<(float Time, Action Action)> _events = [];

    public string Name => name;

    /// <summary>Up to the last key or event.</summary>
    public float Duration { get; private set; }

    public bool IsLooping { get; private set; }

    /// <summary>The clip that follows this one.</summary>
    public string? Next { get; private set; }

    internal IReadOnlyList<(float Time, Action Action)> Events => _events;

    public Clip Looping()
    {
        IsLooping = true;
        return this;
    }

    public Clip Then(string nextClip)
    {
        Next = nextClip;
        return this;
    }

    /// <summary>Makes the clip at least this long.</summary>
    public Clip Lasting(float seconds)
    {
        Duration = MathF.Max(Duration, seconds);
        return this;
    }

    /// <summary>Calls an action each time playing passes a moment, however long the frame.</summary>
    public Clip Event(float time, Action action)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        return Lasting(time);
    }

    /// <summary>Drives any value. It holds the first key before it and the last key after it.</summary>
    public Clip Track(Action<float> set, params Keyframe[] keys)
    {
        _tracks.Add((keys, set));
        return Lasting(keys[^1].Time);
    }

    /// <summary>Multiplies the scale that the object has now.</summary>
    public Clip Scale(ISceneMember member, params Keyframe[] keys)
    {
        var rest = member.Object.LocalScale;
        return Track(value => member.Object.LocalScale = rest * value, keys);
    }

    /// <summary>Makes the object so many times as tall as it is now, and narrower to match.</summary>
    public Clip Stretch(ISceneMember member, params Keyframe[] keys)
    {
        var rest = member.Object.LocalScale;
        return Track(value => member.Object.LocalScale = rest * new Vector3(2 - value, value, 2 - value), keys);
    }

    /// <summary>Moves sideways from where the object is now.</summary>
    public Clip MoveX(ISceneMember member, params Keyframe[] keys) => Move(member.Object, 0, keys);

    /// <summary>Moves up from where the object is now.</summary>
    public Clip MoveY(ISceneMember member, params Keyframe[] keys) => Move(member.Object, 1, keys);

    /// <summary>Turns an element anticlockwise, in degrees, from how it stands now.</summary>
    public Clip Turn(ISceneMember member, params Keyframe[] keys) => Turn(member, Vector3.UnitZ, keys);

    /// <summary>Turns about one of the object's own axes, in degrees, from how it stands now.</summary>
    public Clip Turn(ISceneMember member, Vector3 axis, params Keyframe[] keys)
    {
        var rest = member.Object.LocalRotation;
        return Track(degrees => member.Object.LocalRotation = rest * Angles.Euler(axis * degrees), keys);
    }

    /// <summary>Fades an element with all beneath it.</summary>
    public Clip Fade(ISceneMember member, params Keyframe[] keys)
    {
        var group = member.Object.GetOrAdd<CanvasGroup>();
        return Track(alpha => group.Alpha = alpha, keys);
    }

    /// <summary>Poses the objects as they are at a moment, without any event.</summary>
    public void Sample(float time)
    {
        foreach (var (keys, set) in _tracks)
            set(ValueAt(keys, time));
    }

    private static float ValueAt(Keyframe[] keys, float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At(Maths.InverseLerp(from.Time, to.Time, time)));
        }

        return keys[^1].Value;
    }

    private Clip Move(SceneObject target, int axis, Keyframe[] keys)
    {
        var rest = target.Offset[axis];
        return Track(value => target.Offset = target.Offset.WithElement(axis, rest + value), keys);
    }
}
