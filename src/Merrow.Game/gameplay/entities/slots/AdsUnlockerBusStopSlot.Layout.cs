/*
 * Builds the locked and the open face of a slot, and keeps the extra-slot countdown on screen
 * beside it. The constructor makes every object once; after that ShowAsUnlocked only switches the
 * faces on and off. OnLateUpdate moves the countdown, and only while isExtraSlot is set and there
 * is a main camera.
 */
using Merrow.Engine.Rendering;

namespace Runtime.Gameplay;

public sealed partial class AdsUnlockerBusStopSlot : ILateUpdate
{
    private readonly int _busStopSlotUnlockedIndex;
    private readonly SceneObject _showAsUnlockedObject;
    private readonly SceneObject _hideAsUnlockedObject;
    private readonly SceneObject _extraSlotDecal;
    private readonly Particles _openingSparkles;
    private readonly ExtraSlotTimeRemainElement extraSlotTimeRemainElement;

    public AdsUnlockerBusStopSlot(int busStopSlotUnlockedIndex)
    {
        _busStopSlotUnlockedIndex = busStopSlotUnlockedIndex;
        _hideAsUnlockedObject = Object.Child("Locked");
        Decal(_hideAsUnlockedObject, "boosters/slot-locked");
        _showAsUnlockedObject = Object.Child("Open");
        _extraSlotDecal = Decal(_showAsUnlockedObject, "boosters/slot-extra").Hidden().Object;
        _openingSparkles = this.Particles(BoosterEffects.SlotOpened, isOnTop: true).OnDemand();

        // A canvas must not inherit the slot's pose, so the countdown hangs beside the slots and follows this one.
        var canvas = Canvas.Create("Extra slot", Layers.Hud, Object.GetInParents<LevelManager>()!.Object);
        var pill = canvas.Counter(Icons.Clock, 168f, 50f).Named("Extra slot time").Hidden();
        extraSlotTimeRemainElement = pill.Object.Add(() => new ExtraSlotTimeRemainElement(pill.Label));
    }

    public void OnLateUpdate()
    {
        if (isExtraSlot && Camera.Main is { } camera)
        {
            // Half the slot's length plus 0.5 along local -Z lies just beyond the slot's end, and
            // ToWorld makes the point follow the slot when it is turned.
            var mouth = Object.ToWorld(-Vector3.UnitZ * ((BoardLayout.SlotLength / 2) + 0.5f));
            extraSlotTimeRemainElement.Element.AnchoredPosition = camera.WorldToCanvasPoint(mouth);
        }
    }
}
