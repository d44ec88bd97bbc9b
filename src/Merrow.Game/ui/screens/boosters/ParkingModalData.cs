namespace Runtime.UI;

/// <summary>The locked slot that the parking modal offers to open, and whom to tell once it is paid for.</summary>
public sealed class ParkingModalData(
    int unlockedSlotIndex, Action<int>? onUnlockedSuccessfullyCallbackAction, Action? onClosedCallbackAction = null)
    : ModalData(onClosedCallbackAction)
{
    public int unlockedSlotIndex { get; } = unlockedSlotIndex;

    public Action<int>? onUnlockedSuccessfullyCallbackAction { get; } = onUnlockedSuccessfullyCallbackAction;
}
