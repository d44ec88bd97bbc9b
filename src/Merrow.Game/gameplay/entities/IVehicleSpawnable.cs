namespace Runtime.Gameplay;

/// <summary>A source of vehicles, which shows them one at a time.</summary>
public interface IVehicleSpawnable
{
    bool CanSpawnMore { get; }

    IPickable? DisplayedPickableVehicle { get; }

    bool HasDisplayedPickableVehicle => DisplayedPickableVehicle is not null;

    void PopNewVihicle();
}
