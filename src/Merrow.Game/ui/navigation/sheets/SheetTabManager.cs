using Analytics;
using static Analytics.Feature_FEATURES_TRACK;

namespace Runtime.UI;

/// <summary>
/// Switches between the daily and the weekly sheet of the quests. Tabs and sheets pair up in the order of the tree.
/// </summary>
public sealed class SheetTabManager(SceneObject tabsParent, SceneObject tabLayoutsParent) : Behaviour
{
    private List<SheetTab> _tabs = [];
    private List<SheetTabLayout> _tabLayouts = [];

    public int CurrentSelectedTabIndex { get; private set; } = -1;

    /// <summary>Finds the tabs and sheets, and shows the first.</summary>
    public void Initialize()
    {
        _tabs = [.. tabsParent.AllInChildren<SheetTab>(includeInactive: true)];
        _tabLayouts = [.. tabLayoutsParent.AllInChildren<SheetTabLayout>(includeInactive: true)];
        _tabs.ForEach(tab => tab.RegisterTab(SwitchTab));
        SwitchTab(0);
    }

    public void SwitchTab(int tabIndex)
    {
        CurrentSelectedTabIndex = tabIndex;
        for (int i = 0; i < _tabs.Count; i++)
        {
            _tabs[i].ToggleTab(i == tabIndex);
            _tabLayouts[i].SetActive(i == tabIndex);
        }
    }

    /// <summary>Switches as a tap does: with its sound and its record.</summary>
    public void SwitchTab(SheetTab tab)
    {
        int index = _tabs.IndexOf(tab);
        if (index < 0)
            return;

        Tracker.LogEvent(IconImpression(index == 0 ? FEATURE_NAME._daily_quest : FEATURE_NAME._weekly_quest));
        AudioController.Instance.PlaySoundEffect(AudioConstants.TAP_BUTTON);
        SwitchTab(index);
    }
}
