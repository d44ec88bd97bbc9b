/*
 * Starts with default records, which the Set methods replace whole, and passes a new day or week
 * on to whichever records are held at that moment.
 */
namespace Runtime.Manager.Data;

/// <summary>The six records of the player, as held in memory.</summary>
public sealed class PlayerData
{
    public PlayerAuthenticationData Authentication { get; private set; } = new();
    public PlayerBasicInfoData BasicInfo { get; private set; } = new();
    public PlayerMoreInfoData MoreInfo { get; private set; } = new();
    public PlayerSettingData Setting { get; private set; } = new();
    public PlayerQuestData Quest { get; private set; } = new();
    public PlayerLiveOpsData LiveOps { get; private set; } = new();

    /// <summary>
    /// Built anew on each read, so it follows replacements; a stored array would go on resetting
    /// the old objects. A record left out of this list would miss both resets.
    /// </summary>
    private PlayerBaseData[] Records => [Authentication, BasicInfo, MoreInfo, Setting, Quest, LiveOps];

    public void SetAuth(PlayerAuthenticationData authentication) => Authentication = authentication;

    public void SetBasicInfo(PlayerBasicInfoData basicInfo) => BasicInfo = basicInfo;

    public void SetMoreInfo(PlayerMoreInfoData moreInfo) => MoreInfo = moreInfo;

    public void SetSetting(PlayerSettingData setting) => Setting = setting;

    public void SetQuest(PlayerQuestData quest) => Quest = quest;

    public void SetLiveOps(PlayerLiveOpsData liveOps) => LiveOps = liveOps;

    /// <summary>
    /// Records that do not override ResetDaily inherit the empty one and stay unchanged.
    /// </summary>
    public void ResetNewDay(DateTime time) => Array.ForEach(Records, record => record.ResetDaily(time));

    public void ResetNewWeek(DateTime time) => Array.ForEach(Records, record => record.ResetWeekly(time));
}
