/*
 * Reads the ends of the VIP slot from its scene objects at each call, so they follow when the slot
 * row is shifted.
 */
namespace Runtime.Gameplay;

/// <summary>Where the VIP slot lies, and what shows it.</summary>
public readonly record struct BusStopVipSlotPoint(
    bool isHiddenOnTutorialLevel,
    SceneObject slotStartPointTransform,
    SceneObject slotEndPointTransform,
    SceneObject slotContainerObject)
{
    public Vector3 SlotStartPoint => slotStartPointTransform.Position;

    public Vector3 SlotEndPoint => slotEndPointTransform.Position;

    /// <summary>
    /// Ends at z 4 and 8 give a centre at z 6.
    /// </summary>
    public Vector3 SlotCenterPosition => (SlotStartPoint + SlotEndPoint) / 2;

    public void SetVisibility(bool isVisible) => slotContainerObject.SetActive(isVisible);
}
