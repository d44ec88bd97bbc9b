/*
 * Builds the quest dialog: a footer with two tabs and, for each group, a page with a scrolling
 * list of quest rows under a header that holds the countdown and the star bar. AddPage makes a tab
 * and its page and returns the page's parts as a Page record, through which the rest of the class
 * reaches them. Rows and gifts come from the group's config table, so their number follows the
 * config.
 */
using Runtime.Notification;

namespace Runtime.UI;

public sealed partial class QuestsModal
{
    private const float QuestItemScaleAnimationDuration = 0.1f;
    private const float QuestItemFadeAnimationDuration = 0.25f;
    /// <summary>
    /// Longer than the 0.25 s fade, so the claimed row is out of sight before the others blink.
    /// </summary>
    private const float WaitClaimedQuestItemDisappearDuration = 0.3f;
    private const float MoveClaimedQuestItemBelowDelay = 0.05f;
    private const float BannerShift = 50;
    private const float BelowTheBar = -30;
    private const float HeaderHeight = 350;

    private static readonly Vector3 s_questItemTargetScaleValue = new(1.03f);

    private readonly Dialog _dialog;
    private readonly SheetTabManager _tabsManager;
    private readonly Button _openTutorialButton;
    private readonly Button _closeButton;
    private readonly Page _daily;
    private readonly Page _weekly;

    public QuestsModal()
    {
        ShowResourceBar(withBoosters: true);
        _dialog = Element.Dialog("Quests", 1500, Palette.Teal, footer: 150, width: 1000);
        _closeButton = _dialog.CloseButton;
        _openTutorialButton = _dialog.InfoButton().At(Anchor.TopLeft, 40, -50);

        var tabs = _dialog.Footer.Box("Tabs", 860, 110).AsRow(20);
        var config = DataManager.Config;
        _daily = AddPage(tabs, GroupQuestType.DailyQuest, "Daily", config.DailyQuestsInfo, NotificationBadges.DailyQuests);
        _weekly = AddPage(tabs, GroupQuestType.WeeklyQuest, "Weekly", config.WeeklyQuestsInfo, NotificationBadges.WeeklyQuests);
        _tabsManager = Object.Add(() => new SheetTabManager(tabs, _dialog.Body));
    }

    private Page AddPage(
        Element tabs, GroupQuestType group, string titleKey, QuestDataScriptableObject table, NotificationType[] badges)
    {
        tabs.Box(titleKey, 420, 110).Add(() => new SheetTab(titleKey)).Announcing(badges);
        var page = _dialog.Body.Child($"{titleKey} page").Fill().Add<SheetTabLayout>().Element;

        // The header hangs 30 down and is 350 high, so it ends at 380; an inset of 384 keeps the
        // list just clear of it.
        var list = page.ScrollView().Fill(8, HeaderHeight + 34, 8, 12);
        list.Content.AsColumn(12, fitsChildren: true).Padded(0, 10);
        QuestModalItem[] rows =
            [.. table.items.Select(item => list.Content.Box("Quest", 880, 170).Add(() => new QuestModalItem(item.id)))];

        // After the list, so that a gift's bubble hangs over the rows.
        var tone = group == GroupQuestType.DailyQuest ? Palette.Blue : Palette.Purple;
        var header = page.Card(880, HeaderHeight, tone).Docked(Anchor.Top, 0, -30);
        var countdown = header.Countdown(300, 58).At(Anchor.TopRight, -190, -56);
        // The tab announces the whole array, but the gifts skip its first entry, so badges needs
        // at least one entry more than there are milestones.
        var milestone = header.Object.Add(() => new QuestModalMilestone(group, table.milestoneItems, badges[1..]));
        page.Add<Button>().Clicked += milestone.OnModalClicked;
        return new Page(group, milestone, countdown, rows);
    }
}
