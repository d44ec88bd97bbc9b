namespace Runtime.Art;

/// <summary>
/// A small endless movement in real time. It is added to the pose step by step and taken off again when it is disabled, so
/// the element can still be placed, laid out and tweened.
/// </summary>
public sealed class IdleMotion(IdleMotion.Kind kind, float amount, float seconds) : Behaviour, IFrameUpdate
{
    private float _phase;
    private float _applied;

    public enum Kind
    {
        Bob,
        Pulse,
        Sway,
        Spin,
    }

    public void OnUpdate()
    {
        _phase = Maths.Repeat(_phase + Clock.RealDelta / seconds, 1);
        Apply(amount * (kind == Kind.Spin ? _phase : MathF.Sin(_phase * MathF.Tau)));
    }

    protected override void OnDisable()
    {
        _phase = 0;
        Apply(0);
    }

    private void Apply(float value)
    {
        if (kind == Kind.Bob)
            Element.AnchoredPosition += new Vector2(0, value - _applied);
        else if (kind == Kind.Pulse)
            Object.LocalScale *= (1 + value) / (1 + _applied);
        else
            Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * TurnOf(value - _applied));
        _applied = value;
    }

    private static Quaternion TurnOf(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
}
