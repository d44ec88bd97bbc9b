namespace Runtime.Manager.Data;

// Progress through the levels, and the prompts that are counted along the way.
public sealed partial class LocalDataManager
{
    /// <summary>The level to play next, counted from 1. It keeps growing past the end of the level set.</summary>
    public int RealCurrentLevel => Basic.CurrentLevel;

    public int NumberOfTimesLostLevel => Basic.NumberOfTimesLostLevel;
    public int NumberOfTimesCloseSoftUpdate => Basic.NumberOfTimesCloseSoftUpdate;
    public int NumberOfTimesPlayLevel => More.NumberOfTimesPlayLevel;
    public bool IsNewUser => Basic.IsNewUser;
    public bool CanShowRateUs => Basic.CanShowRateUs;

    public void SetCurrentLevel(int currentLevel)
    {
        Basic.CurrentLevel = currentLevel;
        Save();
    }

    public int GetDataCurrentLevel() => GetDataFromLevel(RealCurrentLevel);

    /// <summary>The layout that a level plays. Past the end of the set the layouts repeat, without the tutorial.</summary>
    public int GetDataFromLevel(int currentLevel)
    {
        var count = DataManager.Config.GetMaxLevelCount();
        while (currentLevel > count)
        {
            var (laps, rest) = Math.DivRem(currentLevel - 1, count);
            currentLevel = laps + rest + 1;
        }

        return currentLevel;
    }

    public void UpdateNumberOfTimesPlayLevel()
    {
        More.NumberOfTimesPlayLevel++;
        Save();
    }

    public void UpdateNumberOfTimesLostLevel()
    {
        Basic.NumberOfTimesLostLevel++;
        More.NumberOfTimesLostLevel_ExtraSlot++;
        Save();
    }

    public void ApplyRateUsGood()
    {
        Basic.HasRatedUs = true;
        Basic.NumberOfTimesRatedBad = PlayerBasicInfoData.MaxBadRatings;
        Save();
    }

    public void ApplyRateUsBad()
    {
        Basic.HasRatedUs = true;
        Basic.NumberOfTimesRatedBad++;
        Save();
    }

    public void UpdateNumberOfTimesCloseSoftUpdate()
    {
        if (NumberOfTimesCloseSoftUpdate >= Constant.CLAIMED_NUMBER_OF_TIMES_CLOSE_SOFT_UPDATE)
            return;

        Basic.NumberOfTimesCloseSoftUpdate++;
        Save();
    }
}
