/*
 * Registers the helicopter, the bonus coin, the streak effects and the passengers' emoji, each
 * with the factory or type that builds it. Streak elements follow their enum, while the emoji
 * follow a list of names kept here.
 */
using Runtime.Gameplay;

namespace Runtime.Composition;

internal static partial class Catalogue
{
    /// <summary>The helicopter, and what cheers the player on during a level.</summary>
    private static void RegisterBoosters(Assets assets)
    {
        assets.AddObject<VipCleanHelicopter>(Constant.GetHelicopterKey());
        assets.AddObject<PassengerBonusCoin>(Constant.GetPassengerBonusCoinKey());
        assets.AddElement<PassengerBonusCoinClaimEffect>(Constant.GetPassengerBonusCoinClaimEffectKey());
        assets.AddElement<StreakComboDynamiteClaimEffect>(StreakComboDynamiteClaimEffect.Key);
        foreach (var type in Enum.GetValues<StreakComboType>())
        {
            assets.AddElement(Constant.GetStreakComboKey(type), root => root.Add(() => new StreakCombo(type)));
        }

        // One name serves twice: "Angry" gives the key CharacterEmojiAngry and passes "angry" to
        // PassengerEmoji, lowered the same way in any locale.
        foreach (var face in (string[])["Angry", "Yawn", "Sleep", "Laugh", "Love", "Star"])
        {
            assets.AddObject($"CharacterEmoji{face}", root => root.Add(() => new PassengerEmoji(face.ToLowerInvariant())));
        }
    }
}
