namespace Runtime.Gameplay.Manager;

// The queue: its spots, the passengers who walk in at the start, and the one who joins whenever another boards.
public sealed partial class LevelLoader
{
    /// <summary>The spots, from the head backwards.</summary>
    private readonly List<Vector3> _passengerStandingPositions = [];

    /// <summary>How many spots lie between the corner and the head.</summary>
    private int _breakLineIndex;

    private Vector3 _firstLineLookAtDirection;
    private Vector3 _secondLineLookAtDirection;

    /// <summary>
    /// While the first passengers set off one by one, those who are still to go, in their order; none once all have gone.
    /// </summary>
    private Queue<PassengerEntity>? _waitingToWalkIn;

    public PassengerSign PassengerSign => _passengerSign;

    public int TotalPassengersCount { get; private set; }

    public int CurrentTotalLeftPassengers
    {
        get;
        private set
        {
            field = value;
            _passengerSign.ShowPassengersLeft(value);
        }
    }

    /// <summary>The passengers made so far, which is the measure of the level's progress.</summary>
    public int CurrentCreatedPassengersCount
    {
        get;
        private set
        {
            field = value;
            var percent = value == 0 ? 0f : value * 100f / TotalPassengersCount;
            DataManager.Transitioned.LevelProgressPercent = percent;
            _passengerSign.ShowProgress((int)percent);
        }
    }

    public void UpdateOnPassengerLeftQueue() => CurrentTotalLeftPassengers--;

    /// <summary>
    /// Makes the next passenger, right behind the last one in the queue. While some of the first passengers still wait at
    /// the entry, it waits on its spot for its turn after them and then walks on to the spots the queue has given it: in
    /// steps it would pass them and walk through them as they come.
    /// </summary>
    public async Task CreateNewPassengerInQueue(Vector3 lastPassengerInQueuePosition, CancellationToken cancellationToken)
    {
        var spot = lastPassengerInQueuePosition - (_firstLineLookAtDirection * Constant.PASSENGER_STANDING_DISTANCE_BETWEEN);
        var waiting = _waitingToWalkIn is { Count: > 0 } ? _waitingToWalkIn : null;
        var data = waiting is null
            ? NextPassenger(spot, _firstLineLookAtDirection, wayPoints: null, mayHide: true)
            : NextPassenger(spot, _firstLineLookAtDirection, [spot], mayHide: true, origin: spot);
        var passenger =
            await Entities.CreatePassengerEntityAsync(Constant.GetPassengerEntityId(), spot, data, cancellationToken);
        if (waiting is null)
        {
            return;
        }

        if (waiting == _waitingToWalkIn)
        {
            waiting.Enqueue(passenger);
        }
        else
        {
            passenger.RunMoveToLineAfterSpawnedAsync(cancellationToken).Forget();
        }
    }

    private void InitPassengerStandingPositions()
    {
        _firstLineLookAtDirection = Route.Direction(_queueEntry, _queueCorner);
        _secondLineLookAtDirection = Route.Direction(_queueCorner, _queueHead);
        _passengerStandingPositions.Clear();
        _passengerStandingPositions.AddRange(SpotsFromCorner(_queueHead).Reverse());
        _breakLineIndex = _passengerStandingPositions.Count;
        _passengerStandingPositions.AddRange(SpotsFromCorner(_queueEntry));
    }

    private IEnumerable<Vector3> SpotsFromCorner(Vector3 end)
    {
        const float Spacing = Constant.PASSENGER_STANDING_DISTANCE_BETWEEN;
        var direction = Route.Direction(_queueCorner, end);
        var count = (int)MathF.Ceiling(Vector3.Distance(_queueCorner, end) / Spacing);
        return Enumerable.Range(0, count)
            .Select(i => _queueCorner + (direction * (Constant.PASSENGER_STANDING_BREAK_LINE_OFFSET + (Spacing * i))));
    }

    private async Task CreatePassengersAsync(CancellationToken cancellationToken)
    {
        CurrentCreatedPassengersCount = 0;
        var waiting = _waitingToWalkIn = new Queue<PassengerEntity>();
        try
        {
            var count = Math.Min(TotalPassengersCount, _passengerStandingPositions.Count);
            for (var i = 0; i < count; i++)
            {
                var spot = _passengerStandingPositions[i];
                var data = i < _breakLineIndex
                    ? NextPassenger(spot, _secondLineLookAtDirection, [_queueEntry, _queueCorner, spot], mayHide: i > 0)
                    : NextPassenger(spot, _firstLineLookAtDirection, [_queueEntry, spot], mayHide: i > 0);
                waiting.Enqueue(await Entities.CreatePassengerEntityAsync(
                    Constant.GetPassengerEntityId(), _queueEntry, data, cancellationToken));
            }

            await Wait.NextFrame(cancellationToken);
            while (waiting.TryDequeue(out var passenger))
            {
                passenger.RunMoveToLineAfterSpawnedAsync(cancellationToken).Forget();
                await Wait.RealSeconds(Constant.PASSENGER_WAIT_TO_MOVE_NEXT_DELAY, cancellationToken);
            }
        }
        finally
        {
            if (_waitingToWalkIn == waiting)
            {
                _waitingToWalkIn = null;
            }
        }
    }

    /// <summary>Counts a passenger, then chooses its colour and spends the hidden budget on it.</summary>
    private PassengerModelData NextPassenger(
        Vector3 spot, Vector3 facing, Vector3[]? wayPoints, bool mayHide, Vector3? origin = null)
    {
        CurrentCreatedPassengersCount++;
        var color = GetNewPassengerColorCode();
        var isHidden = mayHide && _nowPassengerHiddenCount > 0 && !color.IsVipColor();
        if (isHidden)
        {
            _nowPassengerHiddenCount--;
        }

        return new PassengerModelData(
            color, CurrentCreatedPassengersCount, wayPoints, origin ?? _queueEntry, spot, facing, isHidden);
    }
}
