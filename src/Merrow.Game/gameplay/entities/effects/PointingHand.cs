using Merrow.Engine.Rendering;

namespace Runtime.Gameplay;

/// <summary>Taps on its object again and again, from the lower right of the screen, whichever way the object is turned.</summary>
public sealed class PointingHand : Behaviour, ILateUpdate
{
    private const float Width = 3.8f;
    private const float Period = 1f;

    /// <summary>From the fingertip to the middle of the picture, in shares of its width.</summary>
    private static readonly Vector2 TipToCentre = new(0.11f, -0.44f);

    /// <summary>How far the hand draws back between two taps, in shares of its width.</summary>
    private static readonly Vector2 Reach = new(0.1f, -0.22f);

    private readonly WorldSprite _ring;
    private readonly WorldSprite _hand;
    private float _shownAt;

    public PointingHand()
    {
        _ring = this.WorldSprite(Sprite.Load("board/tap-ring"), Width).FacingCamera().OnTop();
        _hand = this.WorldSprite(Sprite.Load(Icons.Hand), Width).FacingCamera().OnTop().Ordered(1);
    }

    public void OnLateUpdate()
    {
        if (Camera.Main?.Object is not { } camera)
        {
            return;
        }

        var phase = Maths.Repeat((Clock.Elapsed - _shownAt) / Period, 1f);
        var lift = float.SinPi(phase);
        var offset = (TipToCentre + (Reach * lift)) * (Width * Object.WorldScale.X);
        _hand.Object.Position = Object.Position + (camera.Right * offset.X) + (camera.Up * offset.Y);
        _ring.Scaled(Ease.OutCubic.At(phase));
        _ring.Alpha = 1f - phase;
    }

    protected override void OnEnable() => _shownAt = Clock.Elapsed;
}
