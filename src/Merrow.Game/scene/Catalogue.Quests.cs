/*
 * Registers the quest and daily gift modals by key, with a tutorial that is composed from data.
 */
namespace Runtime.Composition;

internal static partial class Catalogue
{
    /// <summary>The quests and the daily gift.</summary>
    private static void RegisterQuests(Assets assets)
    {
        assets.AddElement<QuestsModal>(ModalKeys.Quests);
        assets.AddElement<TaskCompleteModal>(ModalKeys.TaskComplete);
        assets.AddElement<DailyLoginModal>(ModalKeys.DailyLogin);
        // This tutorial has no modal class of its own: StepsExplainer fills the root from a title,
        // a colour and three picture-and-text pairs.
        assets.AddElement(ModalKeys.QuestsTutorial, root => StepsExplainer.Build(
            root,
            "Quests",
            Palette.Teal,
            ("menu/quests", "Finish daily and weekly quests as you play."),
            (Icons.Star, "Claim their stars to fill the bar."),
            (Icons.Chest(Icons.ChestTiers, isOpen: true), "Open the chests before time runs out!")));
    }
}
