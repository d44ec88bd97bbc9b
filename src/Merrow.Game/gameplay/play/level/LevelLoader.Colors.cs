namespace Runtime.Gameplay.Manager;

// A level lists no passengers: each gets its colour when it is made, from the seats that the board can offer at that moment.
public sealed partial class LevelLoader
{
    private const int NoColor = -1;

    /// <summary>The candidates of the choice under way.</summary>
    private readonly List<int> _currentPassengersDisplayedColorCodes = [];

    private int _lastCreatedColorCode = NoColor;

    /// <summary>How often the last colour has been continued.</summary>
    private int _countSameCreatedColorCode;

    /// <summary>How many passengers the group under way has.</summary>
    private int _currentMaximumSameColorCodesGroupCount;

    /// <summary>How many passengers the group under way may have.</summary>
    private int _nowMaximumSameColorCodesGroupCount;

    /// <summary>A new colour for a passenger of a queue that is being rebuilt, counted against those recoloured so far.</summary>
    public int GetPassengerRecalculatedColorCode(Queue<PassengerEntity> presentPassengerEntitiesQueue)
    {
        GatherCandidates(presentPassengerEntitiesQueue);
        return ChooseCandidate(_currentPassengersDisplayedColorCodes);
    }

    private int GetNewPassengerColorCode()
    {
        RefreshLevelProgressSteps();
        var queue = Entities.PassengerEntitiesQueue;
        return TakeJumpedInColors(queue)
            ? ExtendGroup(_justJumpedInProgressColorCodes.GetRandomFromList())
            : GetPassengerRecalculatedColorCode(queue);
    }

    /// <summary>Whether a step has just brought in colours that still have seats, blocked or not. It says so once.</summary>
    private bool TakeJumpedInColors(Queue<PassengerEntity> queue)
    {
        if (!_hasNewColorCodesJumpedIn)
        {
            return false;
        }

        _hasNewColorCodesJumpedIn = false;
        var open = ColorDemand.OfOpen(Cars, queue);
        _justJumpedInProgressColorCodes.RemoveAll(color => !open.IsShort(color));
        return _justJumpedInProgressColorCodes.Count > 0;
    }

    /// <summary>Takes the candidates from the first of four ever wider circles that has any.</summary>
    private void GatherCandidates(Queue<PassengerEntity> queue)
    {
        var candidates = _currentPassengersDisplayedColorCodes;
        candidates.Clear();

        var reachable = ColorDemand.OfReachable(Cars, queue);
        foreach (var color in _currentProgressPassengerColorCodesFromDocument)
        {
            if (reachable.IsShort(color))
            {
                candidates.Add(color);
            }
        }

        if (candidates.Count == 0)
        {
            reachable.AddShortColorsTo(candidates);
        }

        if (candidates.Count == 0)
        {
            ColorDemand.OfOpen(Cars, queue).AddShortColorsTo(candidates);
        }

        if (candidates.Count == 0)
        {
            candidates.AddRange(
                Cars.Where(car => !car.OwnerModel.IsPreClearedBySorted).Select(car => car.OwnerModel.ColorCode).Distinct());
        }
    }

    private int ChooseCandidate(List<int> candidates)
    {
        if (candidates.Count == 0)
        {
            // Every vehicle is spoken for. The colour of one of them at least belongs to this level.
            return ExtendGroup(Cars.Count > 0 ? Cars.GetRandomFromList().OwnerModel.ColorCode : (int)EntityColorType.A);
        }

        if (candidates.Count == 1 || !candidates.Contains(_lastCreatedColorCode))
        {
            return ExtendGroup(candidates.GetRandomFromList());
        }

        if (++_currentMaximumSameColorCodesGroupCount > _nowMaximumSameColorCodesGroupCount)
        {
            _nowMaximumSameColorCodesGroupCount = GetMeaningfulRandomLevelProgressGroupCount();
            _currentMaximumSameColorCodesGroupCount = 1;
            var color = candidates.GetRandomFromList();
            if (color != _lastCreatedColorCode)
            {
                return StartRun(color);
            }
        }

        if (++_countSameCreatedColorCode < Constant.PASSENGERS_CREATED_NEXT_EACH_MAX_COUNT)
        {
            return _lastCreatedColorCode;
        }

        candidates.Remove(_lastCreatedColorCode);
        return StartRun(candidates.GetRandomFromList());
    }

    private int ExtendGroup(int color)
    {
        _currentMaximumSameColorCodesGroupCount++;
        return _lastCreatedColorCode = color;
    }

    private int StartRun(int color)
    {
        _countSameCreatedColorCode = 0;
        return _lastCreatedColorCode = color;
    }
}
