namespace Runtime.Gameplay.Manager;

/// <summary>Moves the login calendar on by one for each day the game is opened, and starts it again after a week.</summary>
public sealed class DailyLoginManager : BaseManager
{
    private bool _hasInitializedOnce;

    public override void Initialize(CancellationToken cancellationToken)
    {
        base.Initialize(cancellationToken);
        CheckAndInitializeDailyLogin();
    }

    /// <summary>Acts once in a run, the first time the calendar is open.</summary>
    public void CheckAndInitializeDailyLogin()
    {
        var player = DataManager.Local;
        if (_hasInitializedOnce || !player.CanShowDailyLogin)
            return;

        if (TimeManager.NowInSeconds - player.DailyLoginStartTime > Constant.TIME_OF_A_WEEK_IN_SECONDS)
            player.ResetDailyLogin();
        else
            InitUserDailyLoginData();

        _hasInitializedOnce = true;
    }

    /// <summary>Counts today, unless it has been counted.</summary>
    public void InitUserDailyLoginData()
    {
        if (TimeManager.Now.Date > DataManager.Local.LastDailyLoginDate)
            DataManager.Local.SetCurrentDailyLoginDate();
        Messenger.Publish(new DataUpdatedMessage(DataUpdatedType.DailyLogin));
    }
}
