using Merrow.Engine.Rendering;
using static Runtime.Gameplay.BoardLayout;

namespace Runtime.Art.Models;

/// <summary>The body of a passenger, which plays its clips by bending one shared mesh.</summary>
public sealed class PassengerFigure : Behaviour, IFrameUpdate
{
    public const string Idle = "Idle";
    public const string Move = "Move";
    public const string Seat = "Seat";

    /// <summary>How quickly, per second, the body settles into the pose its clip asks for.</summary>
    private const float Suppleness = 40;

    /// <summary>How far, in degrees, a waiting figure that stands sideways turns to the player.</summary>
    private const float Glance = 48;

    /// <summary>How quickly, per second, the figure turns, grows and steps aside.</summary>
    private const float ShuffleRate = 12;

    // The queue is what the player must read, so a figure stands larger than it sits, and the next to board largest.
    private const float StandingScale = 1.36f;
    private const float HeadOfQueueScale = 1.7f;

    private readonly MeshRenderer _body;
    private float _speed = 1;
    private float _seconds;
    private Vector3 _aside;
    private Quaternion _turn = Quaternion.Identity;

    public PassengerFigure() => _body = Object.Model("Body", PassengerMeshes.Plain);

    public string Clip { get; private set; } = Idle;

    /// <summary>Where the figure really stands, for what it wears. The top of its head is about one unit up.</summary>
    public SceneObject Anchor => _body.Object;

    /// <summary>In the queue, -1 to stand left of its line and 1 to stand right of it; otherwise 0.</summary>
    public int QueueSide { get; set; }

    public Color Color
    {
        get => _body.Color;
        set => _body.Color = value;
    }

    /// <inheritdoc cref="MeshRenderer.Flash"/>
    public float Flash
    {
        get => _body.Flash;
        set => _body.Flash = value;
    }

    public void ChangeVIPStatus(bool isVip) => _body.Mesh = isVip ? PassengerMeshes.Vip : PassengerMeshes.Plain;

    /// <summary>Lets the clips play, or freezes the body as it is.</summary>
    public void ChangeBodyAnimationStatus(bool isPlaying) => Enabled = isPlaying;

    /// <summary>Starts a looping clip. At speed 1, <see cref="Move"/> takes two steps a second.</summary>
    public void Play(string clip, float speed = 1)
    {
        (Clip, _speed, _seconds) = (clip, speed, 0);
        _body.CastsShadow = clip != Seat;
        _turn = Angles.Euler(0, clip == Idle ? Object.Forward.X * Glance : 0, 0);
    }

    public void OnUpdate()
    {
        var delta = Clock.Delta;
        _seconds += delta * _speed;
        var beat = float.SinPi(_seconds * 2);
        var (stride, sit, hop) = Clip switch
        {
            Move => (beat, 0, MathF.Abs(beat) * 0.6f),
            Seat => (0, 1, beat * beat * 0.08f),
            _ => (0f, 0f, (1 - float.CosPi(_seconds * 1.6f)) * 0.16f),
        };
        _body.Pose = Vector3.Lerp(_body.Pose, new Vector3(stride, sit, hop), MathF.Min(Suppleness * delta, 1));
        Shuffle(MathF.Min(ShuffleRate * delta, 1));
    }

    protected override void OnDisable() => (_body.Pose, _aside) = (Vector3.Zero, Vector3.Zero);

    private void Shuffle(float share)
    {
        var spot = Object.Position;
        var atHead = QueueSide == 0 ? 0 : Maths.Clamp01(1 - Vector3.Distance(spot, QueueHead) / QueueSpacing);
        var aside = Vector3.Lerp(Object.Right * QueueSide * QueueStagger, -Vector3.UnitZ * QueueHeadLead, atHead);
        var scale = Clip == Seat ? 1 : float.Lerp(StandingScale, HeadOfQueueScale, atHead);

        // Kept in world space, so that the figure does not jump when its object turns the queue's corner.
        _aside = Vector3.Lerp(_aside, aside, share);
        Anchor.Position = spot + _aside;
        Anchor.LocalRotation = Quaternion.Lerp(Anchor.LocalRotation, _turn, share);
        Anchor.LocalScale = Vector3.Lerp(Anchor.LocalScale, new Vector3(scale), share);
    }
}
