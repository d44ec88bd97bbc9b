/*
 * Turns the hub's arrows a little in each frame until told to stop. SetUp gives direction and
 * speed and also clears an earlier stop; before it runs, both are zero and nothing turns.
 */
using Merrow.Engine.Rendering;
using Runtime.Art.Models;

namespace Runtime.Gameplay;

/// <summary>The arrows on a rotator's hub, which point and turn the way its vehicles go.</summary>
public sealed class RotatorArrowVisual : Behaviour, IFrameUpdate
{
    private readonly SceneObject visualInvertedTransform;
    private bool stopRotating;
    private int rotatingDirectionValue;
    private float rotatingSpeed;

    public RotatorArrowVisual() =>
        visualInvertedTransform = Object.Model("Arrows", ToolMeshes.RotatorArrows, castsShadow: false).Object;

    public void SetUp(int directionValue, float speed)
    {
        (stopRotating, rotatingDirectionValue, rotatingSpeed) = (false, directionValue, speed);
        var scale = visualInvertedTransform.LocalScale;
        // CopySign sets the mirroring instead of toggling it, so a second SetUp with -1 leaves X
        // negative.
        visualInvertedTransform.LocalScale = scale with { X = MathF.CopySign(scale.X, directionValue) };
    }

    public void SetRotatingStatus(bool stopRotatingNow) => stopRotating = stopRotatingNow;

    public void OnUpdate()
    {
        if (!stopRotating)
        {
            var turn = Angles.Euler(0f, rotatingSpeed * rotatingDirectionValue * Clock.Delta, 0f);
            // Normalizing keeps rounding errors from building up over many small turns.
            Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * turn);
        }
    }
}
