/*
 * Runs a ticket race whose state is kept in Race with the player's data. SetUpBestDriverJoinRace
 * opens a race and gives the bots their first due times; no timer here moves them, so
 * CheckUpdateBotTicketValues has to be called to bring them up to the present. Places come from a
 * sorted list of driver indexes, rebuilt on demand after InvalidateBestDriverRankCache.
 * SetUpBestDriverState or SetBestDriverClaimedReward leads on to the cooldown, and the two reset
 * methods clear the race for a new day or a new event.
 */
using Runtime.FeatureSystem;

namespace Runtime.Manager.Data;

// The Best Driver race: the player gains tickets by winning levels, four bots by the clock.
public sealed partial class LocalDataManager
{
    private const int PlayerDriver = 0;
    private const int FirstBot = 1;
    private const string PlayerDriverName = "You";
    private const int PodiumPlaces = 3;

    /// <summary>What a bot gets for landing exactly on the goal, so that nobody overtakes it afterwards.</summary>
    private const int FinishedBotTickets = 1000;

    private int[] _cachedSortedBestDriverIndexes = [];
    private bool _isBestDriverRankDirty = true;

    public bool BestDriver_CanShowLiveOps =>
        FeatureUnlockChecker.IsBestDriverUnlocked() && DataManager.Config.IsBestDriverInTime();

    public bool BestDriver_CanShowIAPSale => BestDriver_CanShowLiveOps && !Race.HasBoughtSalePack && Race.ShowSalePack;
    public bool BestDriver_IsRacing => Race.RaceState == BestDriverState.Racing;
    public bool BestDriver_IsCooldown => Race.RaceState == BestDriverState.Cooldown;
    public int BestDriver_CurrentTickets => Race.CarTicketValues[PlayerDriver];
    public bool BestDriver_PlayerHasWinEvent => BestDriver_CurrentTickets >= TicketGoal;
    public bool HasBestDriverRaceEnded => Race.CarTicketValues.Count(tickets => tickets >= TicketGoal) >= PodiumPlaces;
    public int[] BestDriver_CarShuffleValue => Race.CarShuffleValue;
    public int BestDriver_MaxPlayTurn => Race.MaxPlayTurn;
    public int BestDriver_MaxDriverCount => Race.MaxDriverCount;
    public long BestDriver_StartTime => Race.StartTime;
    public bool BestDriver_HasShowTutorial => Race.HasShowTutorial;
    public bool BestDriver_HasShowJoinRace => Race.HasShowJoinRace;
    public bool BestDriver_HasNotification => Race.HasNotification;
    public bool BestDriver_HasShowSalePack => Race.HasShowSalePack;
    public bool BestDriver_HasBoughtSalePack => Race.HasBoughtSalePack;

    /// <summary>The player has finished on the podium. Claiming the prize clears the tickets.</summary>
    public bool BestDriver_HasUnclaimedPrize =>
        BestDriver_PlayerHasWinEvent && GetBestDriverCurrentRankIndex(PlayerDriver) < PodiumPlaces;

    /// <summary>The races left today.</summary>
    public int BestDriver_PlayTurnCount => Race.MaxPlayTurn - Race.PlayTurnCount;

    private static int TicketGoal => DataManager.Config.GetBestDriverMaxTicketToWin();

    /// <summary>
    /// Looked up at each access, since CheckResetAllBestDriverData replaces the whole object; a
    /// reference kept across that call would point at the old event.
    /// </summary>
    private BestDriver_LiveOpsData Race => PlayerService.Player.LiveOps.BestDriverData;

    /// <summary>
    /// Hands out the live array, not a copy. A write to it would bypass the rank cache and Save,
    /// and ClearTickets puts a new array in its place, so fetch it again after a join or a reset.
    /// </summary>
    public int[] GetBestDriverCurrentTicketValues() => Race.CarTicketValues;

    public int[] GetBestDriverOldTicketValues() => Race.CarTicketValues_old;

    public long GetBestDriverCarAddTicketTime(int index) => Race.CarAddTicketTime[index];

    public string?[] GetBestDriverCarNames()
    {
        // Joining asks for bot names for the full driver count, slot 0 included, so the player's
        // own name is put back at each read.
        Race.CarNames[PlayerDriver] = PlayerDriverName;
        return Race.CarNames;
    }

    /// <summary>A driver's place, counted from 0; -1 for somebody who is not in the race.</summary>
    public int GetBestDriverCurrentRankIndex(int index)
    {
        if (_isBestDriverRankDirty)
            UpdateBestDriverRankCache();
        return Array.IndexOf(_cachedSortedBestDriverIndexes, index);
    }

    public long GetBestDriverDailyRemainingTime() => Countdown.Remaining(Race.DailyStartTime, Countdown.Day);

    /// <summary>
    /// During a race the cooldown's start lies in the future, at the planned end, so the result
    /// includes what is left of the race: with 600 seconds to race and 300 of cooldown, it is 900
    /// right after joining.
    /// </summary>
    public long GetBestDriverCooldownRemainingTime() =>
        Countdown.Remaining(Race.CooldownStartTime, DataManager.Config.GetBestDriverCooldownDuration());

    public void SetUpBestDriverJoinRace()
    {
        // Has to come first: it makes the time array that the loop below fills, and leaves the
        // player's own time at 0.
        ClearTickets();
        Race.PlayTurnCount++;
        Race.CarShuffleValue.Shuffle();
        Race.CarNames = DataManager.Config.GetRandomBotNames(Race.MaxDriverCount);
        Race.RaceState = BestDriverState.Racing;
        Race.RaceStartTime = Now;
        Race.CooldownStartTime = Now + DataManager.Config.GetBestDriverRaceDuration();
        for (var bot = FirstBot; bot < Race.MaxDriverCount; bot++)
            Race.CarAddTicketTime[bot] = Now + DrawBotWait(bot);
        InvalidateBestDriverRankCache();
        Save();
    }

    public void AddBestDriverCurrentTickets(int value, string placement, bool updateVisual = true)
    {
        if (value < 1)
            return;

        PlayerReports.LogTickets(value, placement);
        AddBestDriverCurrentTickets(PlayerDriver, value);
        Raise(GameActionType.BestDriverUpdated);
    }

    public void AddBestDriverCurrentTickets(int index, int value)
    {
        if (value < 1 || index < 0 || index >= Race.CarTicketValues.Length)
            return;

        Race.CarTicketValues[index] += value;
        InvalidateBestDriverRankCache();
        Save();
    }

    /// <summary>Gives the bots every gain that has come due since the last look at the race.</summary>
    public void CheckUpdateBotTicketValues()
    {
        // The final places hold because the bots stop here once the player has reached the goal or
        // the podium is full, even while the state is still Racing.
        if (!BestDriver_IsRacing || BestDriver_PlayerHasWinEvent || HasBestDriverRaceEnded)
            return;

        var hasGained = false;
        for (var bot = FirstBot; bot < Race.MaxDriverCount; bot++)
        {
            // Pays one gain per due time, so that time spent away is caught up. With a gain due at
            // 100, waits of 30 and the clock at 170, the bot gains at 100, 130 and 160 and is next
            // due at 190.
            while (Countdown.IsDue(Race.CarAddTicketTime[bot]))
            {
                var tickets = Race.CarTicketValues[bot] + DataManager.Config.GetBestDriverBotIncreasePerCycle(bot);
                Race.CarTicketValues[bot] = tickets == TicketGoal ? FinishedBotTickets : tickets;
                // Counts on from the old due time, not from now, which would lose the gains missed
                // in between. The same value settles ties in the ranking.
                Race.CarAddTicketTime[bot] += DrawBotWait(bot);
                hasGained = true;
            }
        }

        if (!hasGained)
            return;

        InvalidateBestDriverRankCache();
        RaiseAndSave(GameActionType.BestDriverUpdated);
    }

    /// <summary>
    /// Copies the numbers rather than the reference, so that later gains leave the snapshot alone.
    /// ClearTickets makes both arrays at one length, which the copy relies on.
    /// </summary>
    public void SetUpOldTicketValues() => Race.CarTicketValues.CopyTo(Race.CarTicketValues_old, 0);

    public void SetUpBestDriverState(BestDriverState state)
    {
        Race.RaceState = state;
        // The earlier time wins. With the planned end at 1000, a finish at 700 starts the cooldown
        // at 700; an end noticed at 1500 keeps 1000, so 500 seconds of the cooldown have already
        // passed.
        if (state == BestDriverState.Cooldown)
            Race.CooldownStartTime = Math.Min(Now, Race.CooldownStartTime);
        RaiseAndSave(GameActionType.BestDriverUpdated);
    }

    public void SetBestDriverClaimedReward()
    {
        ClearTickets();
        Race.RaceState = BestDriverState.Cooldown;
        RaiseAndSave(GameActionType.BestDriverUpdated);
    }

    public void IncreaseBestDriverMaxPlayTurn(int value)
    {
        if (value < 1)
            return;

        Race.MaxPlayTurn += value;
        Save();
    }

    public void SetUpBestDriverNotification(bool state)
    {
        Race.HasNotification = state;
        SaveAndPublish(DataUpdatedType.BestDriver);
    }

    public void SetUpBestDriverHasTutorial()
    {
        if (Race.HasShowTutorial)
            return;

        Race.HasShowTutorial = true;
        Save();
    }

    public void SetUpBestDriverHasShowJoinRace()
    {
        if (Race.HasShowJoinRace)
            return;

        Race.HasShowJoinRace = true;
        RaiseAndSave(GameActionType.BestDriverUpdated);
    }

    public void SetUpBestDriverHasShowSale()
    {
        if (Race.HasShowSalePack)
            return;

        Race.HasShowSalePack = true;
        RaiseAndSave(GameActionType.BestDriverSalePackUpdated);
    }

    public void InvalidateBestDriverRankCache() => _isBestDriverRankDirty = true;

    /// <summary>A new day of races. One that is still running is abandoned.</summary>
    public void ResetDailyBestDriverData()
    {
        ClearTickets();
        Race.RaceState = BestDriverState.Free;
        Race.RaceStartTime = 0;
        Race.CooldownStartTime = 0;
        Race.PlayTurnCount = 0;
        // Midnight instead of now: a reset at 15:00 UTC leaves nine hours in the daily window, not
        // 24.
        Race.DailyStartTime = Countdown.StartOfToday;
        Race.HasNotification = true;
        Publish(DataUpdatedType.BestDriver);
        RaiseAndSave(GameActionType.BestDriverUpdated);
    }

    /// <summary>Once the event's days are over, starts a new one from nothing and returns true.</summary>
    public bool CheckResetAllBestDriverData()
    {
        // DaysSince rounds down: with three unlock days, 71 hours give 2 and the event goes on,
        // while 72 hours give 3 and end it.
        if (Countdown.DaysSince(Race.StartTime) < BestDriverConfig.UnlockDays.Length)
            return false;

        PlayerService.Player.LiveOps.BestDriverData = new BestDriver_LiveOpsData();
        Publish(DataUpdatedType.BestDriver);
        RaiseAndSave(GameActionType.BestDriverUpdated);
        return true;
    }

    // At least a second, whatever the table says, or catching up would never reach the present.
    private static long DrawBotWait(int bot) => Math.Max(1, DataManager.Config.GetBestDriverBotAddTicketTime(bot));

    private void ClearTickets()
    {
        Race.CarTicketValues_old = new int[Race.MaxDriverCount];
        Race.CarTicketValues = new int[Race.MaxDriverCount];
        Race.CarAddTicketTime = new long[Race.MaxDriverCount];
    }

    // The player's time is always 0, so the player wins a tie. The sort is stable: full ties keep the drivers' order.
    private void UpdateBestDriverRankCache()
    {
        // With tickets 20, 20, 30 and times 0, 150, 120 the list is 2, 0, 1; the position of an
        // index in it is the driver's place, here 1 for the player.
        _cachedSortedBestDriverIndexes =
        [
            .. Enumerable.Range(0, Race.MaxDriverCount)
                .OrderByDescending(driver => Race.CarTicketValues[driver])
                .ThenBy(driver => Race.CarAddTicketTime[driver]),
        ];
        _isBestDriverRankDirty = false;
    }
}
