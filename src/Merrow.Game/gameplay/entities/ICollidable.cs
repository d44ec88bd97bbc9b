namespace Runtime.Gameplay;

/// <summary>Something that looks along its way out and remembers what stands in it.</summary>
public interface ICollidable
{
    IPickable? AheadPickableCollider { get; }

    RammedInfo AheadPickableColliderRammedInfo { get; }

    IVehicleSpawnable? AheadVehicleSpawnableCollider { get; }

    RammedInfo AheadVehicleSpawnableColliderRammedInfo { get; }

    /// <summary>Whether the way out is blocked.</summary>
    bool IsBeingCollidable { get; }

    void InitializeCheckAheadCollision();

    void RecheckAheadCollision();
}
