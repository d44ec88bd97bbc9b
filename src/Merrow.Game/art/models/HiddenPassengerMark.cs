using Merrow.Engine.Rendering;
using Runtime.Gameplay;

namespace Runtime.Art.Models;

/// <summary>The question mark over a hidden passenger's head, which stays readable whichever way the passenger turns.</summary>
public sealed class HiddenPassengerMark : Behaviour, ILateUpdate
{
    private const float Height = 0.82f;
    private const float InFrontOfHead = 0.34f;

    private static readonly Quaternion s_facingCamera = Angles.Euler(BoardLayout.CameraPitch - 90, 0, 0);

    private readonly SceneObject _pivot;

    public HiddenPassengerMark()
    {
        _pivot = Object.Child("Pivot").At(0, Height, 0);
        _pivot.Model("Question mark", PassengerMeshes.QuestionMark, castsShadow: false).At(0, InFrontOfHead, 0).Scaled(0.52f);
    }

    public void OnLateUpdate() => _pivot.Rotation = s_facingCamera;
}
