using Runtime.Definition;
using Runtime.Gameplay;
using Runtime.Gameplay.Manager;
using Runtime.Manager;

namespace Merrow.Harness;

// Boosters, slots and revives, on a board with or without its screens.
public sealed partial class TestGame
{
    public bool IsInputBlocked => ScreenInteractionBlocker.Instance.IsBlocking;

    public bool ShowsBoosterOverlay => Run.Scene.All<BoosterOverlay>().Any(overlay => overlay.IsShown);

    /// <summary>Whether the booster's button would let it start now, whatever the player holds.</summary>
    public bool CanUse(BoosterType booster)
    {
        var stop = GameDirector.BusStopSlotManager;
        return !IsInputBlocked && !GameDirector.IsGameEnded && !GameDirector.IsUsingVipSlot && booster switch
        {
            BoosterType.Sort => stop.CheckHasCarsToSort() && stop.HasCompletedProcessingBusStopOperation,
            BoosterType.NewVipClean => stop.HasCompletedProcessingBusStopOperation,
            BoosterType.VipClean => !Run.Scene.Find<TurboBoosterManager>()!.IsUsingTurbo,
            _ => true,
        };
    }

    /// <summary>Starts a booster as its button does, but for free and without its checks.</summary>
    public TestGame Use(BoosterType booster)
    {
        GameDirector.EventDispatcher.BoosterTriggered?.Invoke(booster, "_item");
        return this;
    }

    public TestGame WaitForBooster()
    {
        PlayUntil(() => !IsInputBlocked && !ShowsBoosterOverlay);
        return this;
    }

    /// <summary>Goes on with a lost level, as a continue offer does once it is paid.</summary>
    public TestGame Revive()
    {
        GameDirector.EventDispatcher.GameActionProceeded?.Invoke(GameActionType.LevelContinued);
        return this;
    }

    /// <summary>Taps one of the seven slots, or the VIP slot.</summary>
    public TestGame TapSlot(int slotIndex) => TapWorld(slotIndex == BoardLayout.VipSlotIndex
        ? GameDirector.LevelManager.VipSlotPoint.SlotCenterPosition
        : GameDirector.LevelManager.SlotPoints[slotIndex].SlotCenterPosition);
}
