/*
 * Animates a garage purely by scale: the door is squashed to open it, and the whole building
 * shrinks to nothing to fold away. Rebuild undoes both.
 */
using Merrow.Engine.Rendering;
using Runtime.Art.Models;

namespace Runtime.Gameplay;

/// <summary>What is seen of a garage: its door rolls up for each vehicle, and it folds away after the last.</summary>
public sealed class GarageBuilding : Behaviour
{
    private const float DoorCloseDelay = 0.3f;
    private const float DoorCloseDuration = 0.35f;
    private const float FoldDuration = 0.25f;

    private static readonly Vector3 s_rolledUp = new(1f, 0.05f, 1f);

    private readonly SceneObject _door;

    public GarageBuilding()
    {
        Object.Model("Bay", ToolMeshes.GarageBay, castsShadow: false);
        Object.Model("Walls", ToolMeshes.Garage);
        _door = Object.Model("Door", ToolMeshes.GarageDoor, castsShadow: false).At(ToolMeshes.GarageDoorTop).Object;
    }

    /// <summary>
    /// Stays true during the fold and turns false only when the scale has reached zero.
    /// </summary>
    public bool IsStanding => Object.LocalScale != Vector3.Zero;

    public void OpenDoorBriefly()
    {
        // Drops a closing still under way, which would otherwise pull the door down during the new
        // opening.
        _door.KillTweens();
        _door.LocalScale = s_rolledUp;
        _door.TweenScale(Vector3.One, DoorCloseDuration).After(DoorCloseDelay);
    }

    public void FoldAway() => Object.TweenScale(Vector3.Zero, FoldDuration).Eased(Ease.InBack);

    public void Rebuild()
    {
        // Tweens go first, or a running fold would shrink the building again after the reset.
        Object.KillTweens();
        _door.KillTweens();
        Object.LocalScale = _door.LocalScale = Vector3.One;
    }
}
