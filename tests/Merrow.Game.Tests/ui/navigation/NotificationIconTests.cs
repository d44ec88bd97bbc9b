/*
 * Checks that notification dots show while something can be claimed and go out with the matching
 * claim. Some tests read the badges on the real menu, shop and subscription screens. The others
 * use Watch, which puts one badge per kind on a separate canvas and returns a query to be called
 * after each change to the player's data. No frame is played between a change and the query, so
 * the badges have to be up to date at once.
 */
using Merrow.Engine.Ui;
using Runtime.Definition;
using Runtime.Gameplay.Manager;
using Runtime.Manager.Data;
using Runtime.Notification;
using Runtime.UI;

namespace Merrow.Game.Tests.Ui;

public sealed class NotificationIconTests
{
    private static LocalDataManager Player => DataManager.Local;

    /// <summary>
    /// Compares the whole enum with the kinds the menu's badges carry, so a new NotificationType
    /// fails here until some badge in the menu announces it.
    /// </summary>
    [Fact]
    public void The_menu_announces_every_kind()
    {
        using var game = TestGame.StartWithEveryIcon();

        var kinds = game.Run.Scene.Find<MenuScreen>()!.Object.AllInChildren<NotificationIcon>()
            .SelectMany(badge => badge.NotificationTypes);

        Assert.Empty(Enum.GetValues<NotificationType>().Except(kinds));
    }

    [Fact]
    public void The_free_coins_and_the_free_daily_claim_wear_their_own_dots()
    {
        using var game = TestGame.StartShopping("ads").GoToPage("Shop");
        Assert.Equal([NotificationType.DailyFreeWatchAds], ShownIn(game.Run.Scene.Find<Storefront>()!));

        game.Open(ModalKeys.PackSubscription).Step();
        Assert.Equal([NotificationType.DailyClaimFreeSubscription], ShownIn(game.Run.Scene.Find<PackSubscriptionModal>()!));

        // Looks only inside the given screen and skips hidden badges, so a dot that belongs
        // elsewhere makes the comparison fail.
        static IEnumerable<NotificationType> ShownIn(Behaviour screen) => screen.Object.AllInChildren<NotificationIcon>()
            .Where(badge => badge.IsShown).SelectMany(badge => badge.NotificationTypes);
    }

    [Theory]
    [InlineData(GroupQuestType.DailyQuest, NotificationType.DailyQuest, NotificationType.DailyQuestMilestone1)]
    [InlineData(GroupQuestType.WeeklyQuest, NotificationType.WeeklyQuest, NotificationType.WeeklyQuestMileStone1)]
    public void Quests_and_their_chests_are_announced_until_claimed(
        GroupQuestType group, NotificationType kind, NotificationType firstChest)
    {
        using var game = TestGame.StartWithEveryIcon();
        // Daily and weekly badges are watched together, so progress in one group that lights a dot
        // of the other is caught too.
        var shown = Watch(game, [.. NotificationBadges.DailyQuests, .. NotificationBadges.WeeklyQuests]);
        var quests = GameDirector.QuestManager;
        var quest = (group == GroupQuestType.DailyQuest ? quests.DailyQuestList : quests.WeeklyQuestList)[0];
        Assert.Empty(shown());

        Player.SetQuestHasCompleted(group, quest.QuestId, quest.Required);
        Assert.Equal([kind], shown());
        // Claiming with zero stars leaves the milestone total alone, so the loop below decides
        // exactly when a chest is reached.
        Player.SetQuestHasClaimed(group, quest.QuestId, stars: 0);

        for (int chest = 0; chest < 3; chest++)
        {
            // The distance is measured from the current total, since stars carry over between
            // chests. If a chest needs 20 and the player has 0, adding 19 shows nothing and one
            // more lights it.
            int missing = DataManager.Config.GetQuestMilestoneRequiredStars(group, chest) - Player.GetQuestMilestoneData(group);
            Player.AddMilestoneValue(group, missing - 1);
            Assert.Empty(shown());
            Player.AddMilestoneValue(group, 1);
            // The addition relies on the three chest values of a group following each other in
            // NotificationType. Reordering the enum would break it.
            Assert.Equal([firstChest + chest], shown());
            Player.SetMilestoneHasClaimed(group, chest);
        }

        Assert.Empty(shown());
    }

    /// <summary>
    /// The purchases and the best driver flag make all eight kinds claimable at the start. Each
    /// pass expects the dots from the current step onwards, so a claim that clears a neighbour's
    /// dot, or fails to clear its own, is noticed in the next pass.
    /// </summary>
    [Fact]
    public void Each_dot_goes_with_its_own_claim()
    {
        using var game = TestGame.StartWithEveryIcon();
        Player.SetUpBoughtCoinSubscription();
        Player.SetUpBoughtBoosterSubscription();
        Player.SetUpBoughtComboSubscription();
        Player.SetUpBestDriverNotification(true);
        (NotificationType Kind, Action Claim)[] steps =
        [
            (NotificationType.DailyLogin, () => Player.SetClaimedDailyLoginDay(Player.CurrentDailyLoginDay)),
            (NotificationType.DailyClaimFreeSubscription, Player.SetUpClaimDailyFreeSubscription),
            (NotificationType.DailyClaimCoinSubscription, Player.SetUpClaimDailyRewardCoinSubscription),
            (NotificationType.DailyClaimBoosterSubscription, Player.SetUpClaimDailyRewardBoosterSubscription),
            (NotificationType.DailyClaimComboSubscription, Player.SetUpClaimDailyRewardComboSubscription),
            (NotificationType.DailyFreeWatchAds, Player.CheckSetCurrentFreeWatchAdsNotificationDay),
            (NotificationType.DailyBusSupportKit, Player.CheckSetCurrentBusSupportKitNotificationDay),
            (NotificationType.BestDriver, () => Player.SetUpBestDriverNotification(false)),
        ];
        var shown = Watch(game, [.. steps.Select(step => step.Kind)]);

        foreach (var (done, step) in steps.Index())
        {
            Assert.Equal(steps[done..].Select(left => left.Kind), shown());
            step.Claim();
        }

        Assert.Empty(shown());
    }

    /// <summary>Makes a badge for each kind, and returns a way to ask which of them show.</summary>
    private static Func<IEnumerable<NotificationType>> Watch(TestGame game, NotificationType[] kinds)
    {
        var canvas = Canvas.Create("Badges", 0);
        // ToList creates the badges once. Left as a lazy query, each call of the returned function
        // would build a new set.
        var badges = kinds.Select(kind => canvas.Announcing(kind)).ToList();
        game.Step();
        // The result follows the order of the kinds passed in, which callers rely on when they
        // compare sequences. The first type is enough because each badge was made for a single
        // kind.
        return () => badges.Where(badge => badge.IsShown).Select(badge => badge.NotificationTypes[0]);
    }
}
