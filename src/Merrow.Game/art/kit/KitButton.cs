using Runtime.Common.UI;

namespace Runtime.Art;

/// <summary>
/// A button that squashes under the finger, springs back, and turns grey while it is not interactable. Its whole rectangle
/// is its one hit; all that it shows lies on <see cref="Face"/>.
/// </summary>
public class KitButton : PerfectButton, IFrameUpdate
{
    private const float PressedSquash = 0.08f;
    private const float Stiffness = 900;
    private const float Damping = 26;
    private const float LongestStep = 1 / 50f;
    private const float AtRest = 0.0005f;

    private float _squash;
    private float _speed;

    public KitButton()
    {
        Face = Element.Box("Face").Fill();
        Face.Add<CanvasGroup>();
    }

    /// <summary>The part that moves: the parent for anything drawn on the button.</summary>
    public Element Face { get; }

    /// <summary>Turn it off for a button that should look the same when it does not answer.</summary>
    public bool GreysOut { get; set; } = true;

    public void OnUpdate()
    {
        Face.Group!.IsGrey = GreysOut && !Interactable;

        float pull = (IsPressed ? PressedSquash : 0) - _squash;
        if (Math.Abs(pull) < AtRest && Math.Abs(_speed) < AtRest)
            return;

        float step = Math.Min(Clock.RealDelta, LongestStep);
        _speed += (pull * Stiffness - _speed * Damping) * step;
        _squash += _speed * step;
        Face.Scaled(1 - _squash * 0.6f, 1 - _squash * 1.2f, 1);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _squash = _speed = 0;
        Face.Scaled(1);
    }
}
