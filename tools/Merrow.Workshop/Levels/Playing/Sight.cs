using Runtime.Definition;

namespace Merrow.Workshop.Levels.Playing;

/// <summary>Chooses the next vehicle to tap, from those that are free.</summary>
internal delegate int Player(Sight sight);

/// <summary>All that a player may know when it chooses: what is on the screen.</summary>
internal sealed class Sight(Board board)
{
    public const int ColorCodes = (int)EntityColorType.H1 + 1;

    /// <summary>The colour of a hidden passenger.</summary>
    public const int Unknown = -1;

    /// <summary>The rest of the queue stands off the edge of a phone's screen.</summary>
    public const int VisiblePassengers = 24;

    public Board Board => board;

    /// <summary>The vehicles that have not been sent off.</summary>
    public Fleet Parked { get; set; }

    public Fleet Free { get; set; }

    /// <summary>The vehicles that are hidden, or still in their garage.</summary>
    public Fleet Unseen { get; set; }

    public List<int> Queue { get; } = [];

    /// <summary>The free seats at the stop, by colour.</summary>
    public int[] SeatsAtStop { get; } = new int[ColorCodes];

    public int FreeSlots { get; set; }

    public int ColorOf(int vehicle) => Unseen.Has(vehicle) ? Unknown : board.Vehicles[vehicle].Color;
}
