/*
 * Flies a helicopter that carries a vehicle on a magnet. FlyTo moves and turns the root object,
 * while LowerHook, Lift and LetGo move one attachment point up and down through Winch, and the
 * magnet and the vehicle hang from that point. OnLateUpdate derives the rest of the pose from
 * these motions: the lean from the distance flown since the last frame, the cable from the depth
 * of the point. OnEnable clears the remembered pose, so each use starts stowed.
 */
using Merrow.Engine.Rendering;
using Runtime.Art.Models;

namespace Runtime.Gameplay.Manager;

/// <summary>The helicopter. Its object turns at once; its body swings round after it and leans into the flight.</summary>
public sealed class VipCleanHelicopter : Behaviour, ILateUpdate
{
    /// <summary>How high it hovers over the ground. From there the whole cable reaches a vehicle's roof.</summary>
    public const float HoverHeight = 11f;

    /// <summary>
    /// Depths are measured down from the helicopter to the wheels of the load. At 8.4 under a hover
    /// of 11, a vehicle hangs 2.6 above the ground.
    /// </summary>
    private const float CarryDepth = 8.4f;
    private const float StowedDepth = 2.6f;
    private const float RoofHeight = 1.1f;
    private const float RotorDegreesPerSecond = 1150f;
    private const float TurnRate = 9f;
    private const float LeanPerSpeed = 0.7f;
    private const float SteepestLean = 20f;

    private readonly SceneObject _body;
    private readonly SceneObject _rotor;
    private readonly SceneObject _tailRotor;
    private readonly SceneObject _cable;
    private readonly Particles _downwash;
    /// <summary>
    /// The body's own world rotation, kept here because the body is a child of the object and would
    /// otherwise jump with it when FlyTo turns it.
    /// </summary>
    private Quaternion? _attitude;
    private Vector3? _lastPosition;

    public VipCleanHelicopter()
    {
        _body = Object.Model("Body", HelicopterMeshes.Body).Scaled(1.15f).Object;
        _rotor = _body.Model("Rotor", HelicopterMeshes.Rotor).At(HelicopterMeshes.RotorHub).Object;
        _body.Model("Blur", HelicopterMeshes.RotorBlur).At(HelicopterMeshes.RotorHub);
        _tailRotor = _body.Model("TailRotor", HelicopterMeshes.TailRotor).At(HelicopterMeshes.TailHub).Object;
        _cable = Object.Model("Cable", HelicopterMeshes.Cable).Object;
        AttachedCarPointTransform = Object.Child("AttachedCarPoint");
        AttachedCarPointTransform.Model("Magnet", HelicopterMeshes.Magnet).At(0f, RoofHeight, 0f);
        _downwash = this.Particles(BoosterEffects.Downwash, "Downwash").OnDemand().At(0f, 0.4f - HoverHeight, 0f);
    }

    /// <summary>Where the wheels of the lifted vehicle are.</summary>
    public SceneObject AttachedCarPointTransform { get; }

    public Vector3 AttachedCarPosition => AttachedCarPointTransform.Position;

    /// <summary>It stays level whatever it climbs, so that its load hangs straight down.</summary>
    public Tween FlyTo(Vector3 target, float seconds)
    {
        Object.Rotation = Angles.Look((target - Object.Position) with { Y = 0f });
        return this.TweenPosition(target, seconds);
    }

    /// <summary>Lets the cable out so that it reaches the ground as a flight of this length ends.</summary>
    public void LowerHook(float seconds) => Winch(HoverHeight, seconds).Eased(Ease.InCubic);

    public void Lift(CarEntity carEntity, float seconds)
    {
        // The parent must be set first, since the zero position is then relative to the attachment
        // point and puts the wheels there.
        carEntity.Object.SetParent(AttachedCarPointTransform);
        carEntity.Object.LocalPosition = Vector3.Zero;
        Winch(CarryDepth, seconds).Eased(Ease.OutBack);
        _downwash.Play();
    }

    public void LetGo(CarEntity carEntity, float seconds)
    {
        // Detached before the winch starts, so that the rising hook does not take the vehicle up
        // again.
        carEntity.Object.SetParent(null);
        Winch(StowedDepth, seconds);
        _downwash.Play();
    }

    public void OnLateUpdate()
    {
        var delta = Clock.Delta;
        // A frame without time would divide by zero in the speed below.
        if (delta <= 0f)
        {
            return;
        }

        // With no last position the speed is 0, so a fresh start shows no lean. A speed of 10
        // leans 7 degrees, and from about 28.6 the lean stays at 20.
        var speed = Vector3.Distance(Object.Position, _lastPosition ?? Object.Position) / delta;
        var wanted = Object.Rotation * Angles.Euler(MathF.Min(speed * LeanPerSpeed, SteepestLean), 0f, 0f);
        _attitude = _body.Rotation = Quaternion.Slerp(_attitude ?? wanted, wanted, Maths.Clamp01(TurnRate * delta));
        _lastPosition = Object.Position;

        var spin = Maths.Repeat(Clock.Elapsed * RotorDegreesPerSecond, 360f);
        _rotor.Rotated(0f, spin, 0f);
        _tailRotor.Rotated(spin, 0f, 0f);
        // The cable ends at the roof, not at the wheels: carrying at 8.4 leaves 7.3 of cable, and
        // stowed at 2.6 leaves 1.5.
        _cable.Scaled(1f, -AttachedCarPointTransform.LocalPosition.Y - RoofHeight, 1f);
    }

    protected override void OnEnable()
    {
        (_attitude, _lastPosition) = (null, null);
        AttachedCarPointTransform.KillTweens();
        AttachedCarPointTransform.At(0f, -StowedDepth, 0f);
    }

    private Tween Winch(float depth, float seconds)
    {
        // An unfinished winch move would fight the new one over the same position.
        AttachedCarPointTransform.KillTweens();
        return AttachedCarPointTransform.TweenLocalPosition(-Vector3.UnitY * depth, seconds);
    }
}
