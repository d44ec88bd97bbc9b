/*
 * Registers what can appear on the board under the keys by which it is later looked up. Each
 * vehicle type gets two templates, one for play and one for the tutorial, whose keys both derive
 * from its entity id.
 */
using Merrow.Engine.Rendering;
using Runtime.Art.Models;
using Runtime.Gameplay;

namespace Runtime.Composition;

internal static partial class Catalogue
{
    /// <summary>Vehicles, passengers and their effects.</summary>
    private static void RegisterBoard(Assets assets)
    {
        // Walks the whole enum, so a new vehicle type is registered without a change here but
        // needs an id from Constant.
        foreach (var type in Enum.GetValues<VehicleType>())
        {
            var id = Constant.GetVehicleEntityId(type);
            assets.AddObject(
                EntitiesManager.TemplateKey(id),
                root => root.Add(() => type == VehicleType.VIP ? new CarVipEntity() : new CarEntity(type)));
            assets.AddObject(EntitiesManager.TutorialTemplateKey(id), root => root.Add(() => new CarTutEntity(type)));
        }

        assets.AddObject<PassengerEntity>(EntitiesManager.TemplateKey(Constant.GetPassengerEntityId()));
        assets.AddObject<HiddenPassengerMark>(Constant.GetPassengerHiddenEffectObjectKey());
        assets.AddObject(Constant.GetPassengerVIPEffectObjectKey(), root => root.Model("Crown", PassengerMeshes.Crown));
        assets.AddObject(Constant.GetVehicleRammedEffectKey(), BoardEffects.Bump);
    }
}
