/*
 * Simulates whole plays of a level and reports the share that a player wins. WinRate creates a
 * fresh instance for each play, while the random source runs on from one play to the next. Wins
 * alternates between the player's choice of a vehicle and BoardPassengers, which seats whoever it
 * can and has MakePassenger refill the queue. LookAhead must run after every change to the parked
 * vehicles and before passengers are made, because their colours depend on which seats are in
 * reach. Sets of colours are passed around as bit masks, one bit for each colour code.
 */
using Merrow.Workshop.Levels.Playing;
using Runtime.Definition;

namespace Merrow.Workshop.Levels.Tuning;

/// <summary>
/// The rules of the queue and the stop without scene or time, hundreds of times as fast as the game. It only steers the
/// search for a level: every figure that is reported comes from <see cref="RealPlay"/>.
/// </summary>
internal sealed class QuickPlay
{
    private const int QueueSpots = 32;

    private readonly Level _level;
    private readonly Board _board;
    private readonly Random _random;
    private readonly Sight _sight;
    private readonly List<(int Color, bool IsHidden)> _queue = [];
    private readonly List<(int Color, int Seats, int Free)> _stop = [];

    /// <summary>By colour, the seats that no passenger has been made for: on the whole board, and within reach.</summary>
    private readonly int[] _spare = new int[Sight.ColorCodes];
    /// <summary>
    /// Never more than the same colour's entry in _spare. It drops below zero when passengers are
    /// made for a colour out of reach, and the debt is settled once a vehicle of that colour comes
    /// within reach.
    /// </summary>
    private readonly int[] _spareInReach = new int[Sight.ColorCodes];

    private readonly int _total;
    /// <summary>
    /// Vehicles whose seats haven't yet been added to _spareInReach. It only shrinks, so each
    /// vehicle is counted once.
    /// </summary>
    private Fleet _outOfReach;
    private int _made;
    /// <summary>
    /// The three step indexes point at the last step that came into force, or are -1 before the
    /// first.
    /// </summary>
    private int _colorStep = -1;
    private int _groupStep = -1;
    private int _hiddenStep = -1;
    private int _stepColors;
    private int _hiddenBudget;
    private int _last = -1;
    private int _run;
    private int _group;
    private int _groupSize;

    private QuickPlay(Level level, Board board, Random random)
    {
        (_level, _board, _random) = (level, board, random);
        _sight = new Sight(board) { Parked = board.All };
        _outOfReach = board.All;
        foreach (var vehicle in board.Vehicles)
        {
            _spare[vehicle.Color] += vehicle.Seats;
            _total += vehicle.Seats;
        }
    }

    /// <summary>
    /// The number of plays must be above zero, as zero divided by zero gives NaN.
    /// </summary>
    public static float WinRate(Level level, Board board, Player player, int plays, Random random) =>
        (float)Enumerable.Range(0, plays).Count(_ => new QuickPlay(level, board, random).Wins(player)) / plays;

    /// <summary>
    /// Seats of 0, 3, -2 and 5 give binary 1010: debts count as none.
    /// </summary>
    private static int ColorsWith(int[] spare)
    {
        var colors = 0;
        for (var color = 0; color < spare.Length; color++)
            colors |= spare[color] > 0 ? 1 << color : 0;
        return colors;
    }

    private bool Wins(Player player)
    {
        LookAhead();
        while (_made < Math.Min(_total, QueueSpots))
            MakePassenger();

        while (_queue.Count > 0)
        {
            // Whoever is first in the queue has found no seat at the stop by now, so without an
            // open slot or a vehicle that can leave, nothing can move any more.
            if (_stop.Count == _level.Difficulty.slotUnlock || _sight.Free.IsEmpty)
                return false;

            var index = player(Look());
            var vehicle = _board.Vehicles[index];
            _sight.Parked -= index;
            _stop.Add((vehicle.Color, vehicle.Seats, vehicle.Seats));
            LookAhead();
            BoardPassengers();
        }

        return true;
    }

    private Sight Look()
    {
        _sight.FreeSlots = _level.Difficulty.slotUnlock - _stop.Count;
        Array.Clear(_sight.SeatsAtStop);
        foreach (var (color, _, free) in _stop)
            _sight.SeatsAtStop[color] += free;
        _sight.Queue.Clear();
        // A hidden passenger shows its colour only on reaching the front.
        for (var place = 0; place < Math.Min(_queue.Count, Sight.VisiblePassengers); place++)
            _sight.Queue.Add(_queue[place].IsHidden && place > 0 ? Sight.Unknown : _queue[place].Color);
        return _sight;
    }

    private void LookAhead()
    {
        var parked = _sight.Parked;
        // Vehicles only ever leave, so one that is free stays free until it is driven off, and
        // only the others need checking again.
        _sight.Free &= parked;
        _sight.Unseen = default;
        foreach (var index in parked - _sight.Free)
        {
            var vehicle = _board.Vehicles[index];
            if (Board.Vehicle.AnyIsClear(vehicle.Ways, parked))
                _sight.Free += index;
            else if (vehicle.Record.isHideCar || vehicle.AheadInGarage.Meets(parked))
                _sight.Unseen += index;
        }

        foreach (var index in _outOfReach)
        {
            var vehicle = _board.Vehicles[index];
            if (!Board.Vehicle.AnyIsClear(vehicle.Outlets, parked))
                continue;

            _outOfReach -= index;
            _spareInReach[vehicle.Color] += vehicle.Seats;
        }
    }

    private void BoardPassengers()
    {
        while (_queue.Count > 0)
        {
            // A vehicle that has riders is filled before an empty one is begun.
            var slot = -1;
            // Prefers a vehicle that already has riders, wherever it stands in the list. Hence no
            // more than one vehicle of a colour is partly filled at a time.
            for (var i = 0; i < _stop.Count; i++)
            {
                if (_stop[i].Color == _queue[0].Color && (slot < 0 || _stop[i].Free < _stop[i].Seats))
                    slot = i;
            }

            // The first passenger holds up everyone behind, even those whose vehicle is waiting.
            if (slot < 0)
                return;

            _queue.RemoveAt(0);
            _stop[slot] = _stop[slot] with { Free = _stop[slot].Free - 1 };
            if (_stop[slot].Free == 0)
                _stop.RemoveAt(slot);
            if (_made < _total)
                MakePassenger();
        }
    }

    private void MakePassenger()
    {
        _made++;
        var newColors = TakeSteps() & ColorsWith(_spare);
        // _last is assigned only after the right side has run, so NextColor still compares with
        // the previous passenger's colour.
        var color = _last = newColors != 0 && _made > 1 ? ExtendGroup(newColors) : NextColor();
        _spare[color]--;
        _spareInReach[color]--;
        _queue.Add((color, _made > 1 && !color.IsVipColor() && _hiddenBudget-- > 0));
    }

    /// <summary>Moves on in the level's three lists, and gives the colours of a step that has just come into force.</summary>
    private int TakeSteps()
    {
        // The passenger being made is already counted: of 200, the 60th brings in a step set at 30
        // percent. Summing the bits makes a mask only if a step names no colour twice.
        var (steps, level, percent) = (_level.Difficulty, _level.Number, _made * 100f / _total);
        var newColors = 0;
        while (_colorStep + 1 < steps.pccData.Length && steps.pccData[_colorStep + 1].GetDecryptedLPPValue(level) <= percent)
            newColors = steps.pccData[++_colorStep].GetDecryptedColorCodes(level).Sum(color => 1 << color);
        while (_groupStep + 1 < steps.pgcData.Length && steps.pgcData[_groupStep + 1].GetDecryptedLPPValue(level) <= percent)
            (_groupStep, _group) = (_groupStep + 1, 0);
        while (_hiddenStep + 1 < steps.phcData.Length && steps.phcData[_hiddenStep + 1].GetDecryptedLPPValue(level) <= percent)
            _hiddenBudget = steps.phcData[++_hiddenStep].minHiddenCount;
        // Happens only for the first passenger, and after the loop above, since the draw reads the
        // current group step. The first of those steps must therefore already be in force by then.
        if (_groupSize == 0)
            DrawGroupSize();
        _stepColors |= newColors;
        return newColors;
    }

    private int NextColor()
    {
        var inReach = ColorsWith(_spareInReach);
        // Prefers colours in reach that the steps have introduced, then any in reach, then any
        // with seats left.
        var candidates = (inReach & _stepColors) != 0 ? inReach & _stepColors : inReach != 0 ? inReach : ColorsWith(_spare);
        if (int.IsPow2(candidates) || _last < 0 || (candidates & (1 << _last)) == 0)
            return ExtendGroup(candidates);

        var color = _last;
        if (++_group > _groupSize)
        {
            DrawGroupSize();
            (_group, color) = (1, AnyOf(candidates));
        }

        // At least two candidates remain at this point, so taking out the last colour can't leave
        // the mask empty.
        if (color == _last && ++_run >= Constant.PASSENGERS_CREATED_NEXT_EACH_MAX_COUNT)
            color = AnyOf(candidates & ~(1 << _last));
        _run = color == _last ? _run : 0;
        return color;
    }

    private int ExtendGroup(int colors)
    {
        _group++;
        return AnyOf(colors);
    }

    /// <summary>Each size weighs as much as it is large.</summary>
    private void DrawGroupSize()
    {
        // With a largest size of 3, the draw is from 0 to 5: 0 gives size 1, 1 and 2 give 2, and 3
        // to 5 give 3.
        var largest = _level.Difficulty.pgcData[_groupStep].GetDecryptedGCValue(_level.Number);
        var draw = _random.Next(largest * (largest + 1) / 2);
        for (_groupSize = 1; draw >= _groupSize; _groupSize++)
            draw -= _groupSize;
    }

    /// <summary>
    /// Clears a random number of the lowest bits and returns the position of the next: 10110 with
    /// one skipped gives 2. The mask must not be empty, or the result would be 32, which is no
    /// colour.
    /// </summary>
    private int AnyOf(int colors)
    {
        for (var skipped = _random.Next(int.PopCount(colors)); skipped > 0; skipped--)
            colors &= colors - 1;
        return int.TrailingZeroCount(colors);
    }
}
