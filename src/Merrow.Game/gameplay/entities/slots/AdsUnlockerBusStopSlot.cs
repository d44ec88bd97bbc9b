namespace Runtime.Gameplay;

/// <summary>The cover of a locked slot, which a tap offers to open. For the extra-slot pack it counts the time down.</summary>
public sealed partial class AdsUnlockerBusStopSlot : PickableSlot
{
    private bool isExtraSlot;

    public bool LooksLocked => _hideAsUnlockedObject.IsActive;

    public void Initialize()
    {
        var player = DataManager.Local;
        var slots = GameDirector.BusStopSlotManager;
        var slotUnlock = DataManager.Config.GetVehicleLevelDifficultyInfoData(player.GetDataCurrentLevel()).slotUnlock;
        var isSlotUnlocked = _busStopSlotUnlockedIndex < slotUnlock;
        isExtraSlot = player.HasExtraSlot && _busStopSlotUnlockedIndex == slotUnlock;
        if (isSlotUnlocked || isExtraSlot)
        {
            slots.UnlockBusStopSlot(_busStopSlotUnlockedIndex, fromWatchAds: false);
        }

        if (player.RealCurrentLevel == Constant.TUTORIAL_LEVEL)
        {
            HasBeenPickedUp = isSlotUnlocked || isExtraSlot;
            ShowAsUnlocked(!HasBeenPickedUp);
            return;
        }

        // This also runs in the middle of a level, when the pack changes: a slot that was paid for there stays open.
        HasBeenPickedUp = slots.Slots[_busStopSlotUnlockedIndex].IsUnlocked;
        ShowAsUnlocked(HasBeenPickedUp);
        InitializeExtraSlotTimeRemainElement();
    }

    public void RegisterUnlockAdsEvents() => GameDirector.EventDispatcher.NewSlotUnlocked += OnUnlockedSuccessfullyCallbackAction;

    public override void GetPicked(CancellationToken cancellationToken)
    {
        if (!HasBeenPickedUp)
        {
            PlayPickingAnimation(_hideAsUnlockedObject);
            ScreenNavigator.Instance.OpenModal(
                ModalKeys.Parking, new ParkingModalData(_busStopSlotUnlockedIndex, OnUnlockedSuccessfullyCallbackAction));
        }
    }

    public void OnUnlockedSuccessfullyCallbackAction(int unlockedSlotIndex)
    {
        if (unlockedSlotIndex == _busStopSlotUnlockedIndex)
        {
            HasBeenPickedUp = true;
            ShowAsUnlocked(true);
            _openingSparkles.Play();
            GameDirector.BusStopSlotManager.UnlockBusStopSlot(unlockedSlotIndex, fromWatchAds: true);
        }
    }

    private static void OnCountingExtraSlotTimeRemaining(double timeLeft) =>
        DataManager.Local.OverrideExtraSlotEndTime((long)timeLeft);

    private void ShowAsUnlocked(bool isOpen)
    {
        _showAsUnlockedObject.SetActive(isOpen);
        _hideAsUnlockedObject.SetActive(!isOpen);
        _extraSlotDecal.SetActive(isExtraSlot);
    }

    /// <summary>The countdown stops by itself when it is hidden, so the bought time runs only during a level.</summary>
    private void InitializeExtraSlotTimeRemainElement()
    {
        var counts = isExtraSlot && Object.IsActiveInHierarchy;
        extraSlotTimeRemainElement.SetActive(counts);
        if (counts)
        {
            extraSlotTimeRemainElement.Initialize();
            extraSlotTimeRemainElement.SetTimeRemain(
                TimeManager.NowInSeconds + DataManager.Local.ExtraSlotEndTime, OnCountingExtraSlotTimeRemaining, null);
        }
    }
}
