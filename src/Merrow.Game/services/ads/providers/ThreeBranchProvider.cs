namespace Quenra.Advertisement;

/// <summary>Keeps a main, a bid-floor and a backup branch loaded, each on its own back-off, and shows what pays best.</summary>
public abstract class ThreeBranchProvider<TUnit> : BidFloorProvider<TUnit>
    where TUnit : AdUnit, new()
{
    private const float FirstCheckSeconds = 1;
    private const float SecondsBetweenBranches = 2;
    private const float BackupCheckSeconds = 60;

    private readonly TUnit _default;
    private readonly BackOff _mainBackOff;
    private readonly BackOff _defaultBackOff;
    private readonly int _adsCacheSize;
    private readonly string _logName;

    protected ThreeBranchProvider(AdUnitConfig config, Ladder ladder, float backupFailChance, string logName, string firstLogLine)
        : base(config.MainId, config.BfIds, ladder)
    {
        _default = AddUnit(config.BackUpId, "default", backupFailChance);
        _mainBackOff = new BackOff("Main", config.MainIdLoadInterval);
        BfBackOff = new BackOff("Bf", config.BfIdsLoadInterval);
        _defaultBackOff = new BackOff("Default", config.BackUpIdLoadInterval);
        _adsCacheSize = config.AdsCacheSize;
        _logName = logName;

        AdDebugger.Log(firstLogLine);
        QuenraGo.Instance.StartRoutine(CheckLoadAll);
        Every(BackupCheckSeconds, CheckLoadDefault);
    }

    /// <summary>How many bid-floor units are ready.</summary>
    public int AdsCache => BidFloors.Count(unit => unit.IsReady);

    public bool IsAdsCacheFull => AdsCache >= _adsCacheSize;

    protected BackOff BfBackOff { get; }

    /// <summary>The ready unit that pays most, and of equals the first.</summary>
    protected TUnit? GetShowIdWithLogicCompareRevenue()
    {
        var best = Units.Where(unit => unit.IsReady).MaxBy(unit => unit.Revenue);
        if (best is null)
            AdDebugger.Log("No ad unit is ready");
        return best;
    }

    /// <summary>Refills the branch of a unit that has closed, and gives every branch a fresh start.</summary>
    protected void OnClosed(TUnit unit)
    {
        if (unit == Main)
            CheckLoadMain();
        else if (unit == _default)
            CheckLoadDefault();
        else
            CheckLoadBf();

        _mainBackOff.Reset();
        BfBackOff.Reset();
        _defaultBackOff.Reset();
    }

    protected void CheckLoadBf()
    {
        // A full cache counts as a failure, which is what keeps it being looked at.
        if (!CanLoad || IsAdsCacheFull)
            OnBfFailed();
        else if (!BidFloors.Any(unit => unit.IsLoading))
            LoadBf(0);
    }

    protected abstract void OnBfFailed();

    /// <summary>A bid-floor unit has loaded, and the cache has room for more.</summary>
    protected abstract void FillCache();

    private async Task CheckLoadAll(CancellationToken token)
    {
        await Wait.Seconds(FirstCheckSeconds, token);
        CheckLoadDefault();
        await Wait.Seconds(SecondsBetweenBranches, token);
        CheckLoadBf();
        await Wait.Seconds(SecondsBetweenBranches, token);
        CheckLoadMain();
    }

    private void CheckLoadMain() => CheckLoad(Main, _mainBackOff, "Main");

    private void CheckLoadDefault() => CheckLoad(_default, _defaultBackOff, "Default");

    private void CheckLoad(TUnit unit, BackOff backOff, string branch)
    {
        if (!CanLoad)
        {
            Retry();
            return;
        }

        AdDebugger.Log($"Load {_logName} {branch}");
        unit.Load(backOff.Succeed, Retry);

        void Retry()
        {
            backOff.Fail();
            After(backOff.Seconds, () => CheckLoad(unit, backOff, branch));
        }
    }

    private void LoadBf(int index)
    {
        if (index == BidFloors.Length || BidFloors[index].IsReady)
        {
            OnBfFailed();
        }
        else if (!BidFloors[index].IsLoading)
        {
            AdDebugger.Log($"Load {_logName} Bf");
            BidFloors[index].Load(OnBfLoaded, () => LoadBf(index + 1));
        }
    }

    private void OnBfLoaded()
    {
        BfBackOff.Succeed();
        if (!IsAdsCacheFull)
            FillCache();
    }
}
