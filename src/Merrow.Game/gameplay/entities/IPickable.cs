namespace Runtime.Gameplay;

/// <summary>Something on the board that the player can tap.</summary>
public interface IPickable
{
    bool IsFromConveyorBelt { get; }

    bool HasBeenPickedUp { get; }

    Vector3 Position { get; }

    void GetPicked(CancellationToken cancellationToken);

    void GetRammed(RammedInfo rammedInfo);
}
