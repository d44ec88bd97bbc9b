/*
 * Photographs the quest modal, a chest being opened, the quest tutorial and the daily gift
 * calendar. Each shot begins with Start, which waits for the menu at level 7 with tutorials and
 * popups already past, then arranges progress through the game's own events and data before
 * opening a modal by its button.
 */
using Merrow.Harness;
using Runtime.Definition;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Workshop.Gallery.Shots;

/// <summary>The quests with their chests, and the calendar of daily gifts.</summary>
internal static class QuestShots
{
    [Shot(ModalKeys.Quests)]
    public static void Quests(Studio studio)
    {
        using var game = Start(studio);
        // Progress is reported as events, since no level is played here. An event with no listener
        // is dropped silently, so the game must be running before these calls.
        GameDirector.EventDispatcher.QuestUpdated?.Invoke(QuestActionType.SortPassengers, 260);
        GameDirector.EventDispatcher.QuestUpdated?.Invoke(QuestActionType.PassLevels, 6);
        GameDirector.EventDispatcher.QuestUpdated?.Invoke(QuestActionType.UnlockSlots, 2);
        game.Play(8);
        game.Tap("Quests").Play(0.5f);
        studio.Snap();

        game.Tap("Claim stars").Play(0.3f);
        studio.Snap("claiming");
        game.Play(2);
        game.Tap("Chest 3");
        studio.Snap("contents");

        game.Tap("Weekly").Play(0.5f);
        studio.Snap("weekly");
    }

    [Shot(ModalKeys.TaskComplete)]
    public static void Chest(Studio studio)
    {
        using var game = Start(studio);
        // Adds to the daily milestone directly, so the chest can be opened without claiming any
        // quest.
        DataManager.Local.AddMilestoneValue(GroupQuestType.DailyQuest, 90);
        game.Tap("Quests").Tap("Chest 3").Play(2.5f);
        studio.Snap();
    }

    [Shot(ModalKeys.QuestsTutorial)]
    public static void Tutorial(Studio studio)
    {
        using var game = Start(studio);
        game.Tap("Quests").Tap("Info").Play(1.2f);
        studio.Snap();
    }

    [Shot(ModalKeys.DailyLogin)]
    public static void Calendar(Studio studio)
    {
        using var game = Start(studio);
        game.Restart(TimeSpan.FromDays(1)).Tap("Daily Gift").Tap("Claim").Play(3);
        // Two restarts of a day each follow the first claim, so a day goes by unclaimed before the
        // calendar is pictured.
        game.Restart(TimeSpan.FromDays(1)).Restart(TimeSpan.FromDays(1)).WaitForMenu().DismissPopups();
        game.Tap("Daily Gift").Play(0.5f);
        studio.Snap();

        game.Tap("Claim").Play(0.5f);
        studio.Snap("claimed");
    }

    private static TestGame Start(Studio studio) =>
        TestGame.Start(save => save.AtLevel(7).WithCoins(640).PastTutorials().PastPopups(), screenSize: studio.Size)
            .WaitForMenu();
}
