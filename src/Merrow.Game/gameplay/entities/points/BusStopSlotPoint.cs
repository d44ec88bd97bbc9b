namespace Runtime.Gameplay;

/// <summary>Where one of the seven slots lies, and what shows it. A vehicle comes in at the end point.</summary>
public readonly record struct BusStopSlotPoint(
    int slotIndex,
    bool isHiddenOnTutorialLevel,
    SceneObject slotStartPointTransform,
    SceneObject slotEndPointTransform,
    LevelSlotWarningSign slotWarningSign,
    SceneObject slotContainerObject)
{
    public Vector3 SlotStartPoint => slotStartPointTransform.Position;

    public Vector3 SlotEndPoint => slotEndPointTransform.Position;

    public Vector3 SlotCenterPosition => (SlotStartPoint + SlotEndPoint) / 2;

    public void SetVisibility(bool isVisible) => slotContainerObject.SetActive(isVisible);

    public void SetWarningVisibility(bool isVisible) => slotWarningSign.SetActive(isVisible);
}
