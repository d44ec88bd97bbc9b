namespace Runtime.Manager.Data;

// Start-up, and what the save exchanges with outside services.
public sealed partial class LocalDataManager
{
    public void Initialize()
    {
        CheckResetWeeklyPacks();
    }

    /// <summary>Counts this launch, and reports those by which a player has become a regular.</summary>
    public void CheckUpdateNumberOfTimesAdjustSessions()
    {
        if (Basic.NumberOfTimesAdjustSessions >= Constant.CLAIMED_NUMBER_OF_TIMES_ADJUST_SESSIONS)
            return;

        ++Basic.NumberOfTimesAdjustSessions;
        Save();
    }
}
