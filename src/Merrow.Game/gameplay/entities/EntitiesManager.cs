/*
 * Makes vehicles and passengers in the same way: it awaits a pooled object, initializes its entity
 * with the level's next number and enters it in a list or queue. A destroyed vehicle is merely
 * struck off, and whatever is still listed when the level ends is disposed together with the
 * tools. The helicopter and the ramming effect are lent out unlisted, so the end of the level does
 * not return them.
 */
using System.Globalization;

namespace Runtime.Gameplay.Manager;

/// <summary>Takes a level's entities from the pool, keeps the lists in which others find them, and gives them back.</summary>
public sealed partial class EntitiesManager : BaseManager
{
    /// <summary>
    /// Shared by vehicles and passengers, so that a number stands for one entity within a level: a
    /// car, a passenger and another car get 0, 1 and 2.
    /// </summary>
    private uint _entityUIdCounter;

    /// <summary>Every vehicle that has not yet reached the exit, in the order they were made.</summary>
    public List<CarEntity> CarEntities { get; } = [];

    /// <summary>The waiting passengers; the head boards next.</summary>
    public Queue<PassengerEntity> PassengerEntitiesQueue { get; } = new();

    /// <summary>
    /// The invariant culture keeps the pool key the same under any device language. Template 12
    /// gives "12", and its tutorial variant "12_tut".
    /// </summary>
    public static string TemplateKey(int entityId) => entityId.ToString(CultureInfo.InvariantCulture);

    public static string TutorialTemplateKey(int entityId) => $"{TemplateKey(entityId)}_tut";

    public override void ReinitializeByLevelLoad(CancellationToken cancellationToken)
    {
        base.ReinitializeByLevelLoad(cancellationToken);
        _entityUIdCounter = 0;
        // The maps are keyed by entity numbers, which start again at 0, so old entries could match
        // the wrong vehicles. An old map would also keep its place in PopulateConveyedCarEntities,
        // where the first one stays.
        ConveyedCarEntitiesDictionary.Clear();
    }

    public override void HandleLevelDisposed()
    {
        // List.ForEach throws if the list changes during the walk, so disposing a car must not
        // lead back to HandleCarDestroyed, which removes from this list.
        CarEntities.ForEach(car => car.Dispose());
        CarEntities.Clear();
        // Each passenger leaves the queue before it is disposed, so the queue ends up empty
        // without a separate clear.
        while (PassengerEntitiesQueue.TryDequeue(out var passenger))
        {
            passenger.Dispose();
        }

        DisposeTools();
    }

    /// <summary>
    /// Does not dispose the car. Once it is off the list, HandleLevelDisposed will not dispose it
    /// either.
    /// </summary>
    public override void HandleCarDestroyed(CarEntity carEntity) => CarEntities.Remove(carEntity);

    public Task<CarEntity> CreateCarEntityAsync(
        int carEntityId, Vector3 spawnPosition, CarModelData data, CancellationToken cancellationToken) =>
        CreateCarAsync(TemplateKey(carEntityId), carEntityId, spawnPosition, data, cancellationToken);

    public Task<CarEntity> CreateTutorialCarEntityAsync(
        int carEntityId, Vector3 spawnPosition, CarModelData data, CancellationToken cancellationToken) =>
        CreateCarAsync(TutorialTemplateKey(carEntityId), carEntityId, spawnPosition, data, cancellationToken);

    public async Task<PassengerEntity> CreatePassengerEntityAsync(
        int passengerEntityId, Vector3 spawnPosition, PassengerModelData data, CancellationToken cancellationToken)
    {
        var pooled = await PoolManager.Instance.Get(TemplateKey(passengerEntityId), cancellationToken);
        var passenger = pooled.Require<PassengerEntity>();
        // The number is drawn after the await, so when several creations overlap, numbers and
        // places in the queue follow the order in which the pool delivers, not the order of the
        // calls.
        passenger.Initialize(_entityUIdCounter++, passengerEntityId, data, spawnPosition);
        passenger.SetUpAppearance(cancellationToken);
        PassengerEntitiesQueue.Enqueue(passenger);
        // Raised last, so that handlers find the passenger initialized and already in the queue.
        GameDirector.EventDispatcher.PassengerSpawned?.Invoke(data.spawnedOrder);
        return passenger;
    }

    /// <summary>The booster that asks for the helicopter gives it back to the pool.</summary>
    public async Task<SceneObject> CreateHelicopterAsync(Vector3 spawnPosition, CancellationToken cancellationToken)
    {
        var helicopter = await PoolManager.Instance.Get(Constant.GetHelicopterKey(), cancellationToken);
        helicopter.Position = spawnPosition;
        return helicopter;
    }

    /// <summary>The effect goes back to the pool by itself.</summary>
    public async Task CreateVehicleRammedEffectAsync(Vector3 spawnPosition, CancellationToken cancellationToken)
    {
        // Requested inactive and switched on only once it is in place, so that it does not appear
        // where it was last used.
        var effect = await PoolManager.Instance.Get(
            Constant.GetVehicleRammedEffectKey(), cancellationToken, isActive: false, Constant.RAMMED_EFFECT_INITIAL_POOL_SIZE);
        effect.Position = spawnPosition + (Vector3.UnitY * Constant.COLLIDABLE_AHEAD_RAMMED_POINT_HEIGHT_OFFSET);
        effect.SetActive(true);
    }

    /// <summary>Redraws everybody after the colour table has been switched.</summary>
    public void UpdateEntityColorVisualization()
    {
        CarEntities.ForEach(car => car.ChangeVisualOnColorBlindToggled());
        foreach (var passenger in PassengerEntitiesQueue)
        {
            passenger.ChangeVisualOnColorBlindToggled();
        }
    }

    /// <summary>
    /// Ordinary and tutorial vehicles differ only in the pool key; the model keeps the plain
    /// template number for both. If the pool request fails or is cancelled, no number is used up
    /// and the list is unchanged.
    /// </summary>
    private async Task<CarEntity> CreateCarAsync(
        string key, int carEntityId, Vector3 spawnPosition, CarModelData data, CancellationToken cancellationToken)
    {
        var pooled = await PoolManager.Instance.Get(key, cancellationToken);
        var car = pooled.Require<CarEntity>();
        car.Initialize(_entityUIdCounter++, carEntityId, data, spawnPosition);
        CarEntities.Add(car);
        return car;
    }
}
