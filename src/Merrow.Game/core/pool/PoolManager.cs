namespace Runtime.Manager.Pool;

/// <summary>Lends out copies of templates and takes them back. A lent object is named by its key, to find its way home.</summary>
public sealed partial class PoolManager : PersistentMonoSingleton<PoolManager>
{
    private readonly Dictionary<string, PoolObjectHolder> _poolObjectHoldersDictionary = [];

    /// <summary>Fills the pools that every level draws on, so that the first one does not stall.</summary>
    public async Task InitializeAsync(CancellationToken cancellationToken = default)
    {
        void Fill(string key, int size)
        {
            cancellationToken.ThrowIfCancellationRequested();
            PoolOf(key, Object, size);
        }

        var vehicleIds = Enum.GetValues<VehicleType>()
            .Where(type => type != VehicleType.VIP)
            .Select(Constant.GetVehicleEntityId)
            .ToList();
        vehicleIds.ForEach(id => Fill($"{id}", Constant.VEHICLES_PRE_CREATED_POOL_SIZE));
        if (DataManager.Local.RealCurrentLevel == Constant.TUTORIAL_LEVEL)
            vehicleIds.ForEach(id => Fill($"{id}_tut", 1));
        Fill($"{Constant.GetPassengerEntityId()}", Constant.PASSENGERS_PRE_CREATED_POOL_SIZE);
    }

    public Task<SceneObject> Get(
        string prefabId, CancellationToken cancellationToken = default, bool isActive = true, int initialPoolSize = 1) =>
        Lend(prefabId, Object, isActive, initialPoolSize, cancellationToken);

    /// <summary>As <see cref="Get"/>, for an element that is drawn over the whole interface.</summary>
    public Task<SceneObject> GetUI(
        string prefabId, CancellationToken cancellationToken = default, bool isActive = true, int initialPoolSize = 1) =>
        Lend(prefabId, _uiCanvas, isActive, initialPoolSize, cancellationToken);

    public void Return(SceneObject returnedGameObject) => TakeBack(returnedGameObject, Object);

    public void ReturnUI(SceneObject returnedGameObject) => TakeBack(returnedGameObject, _uiCanvas);

    private Task<SceneObject> Lend(string key, SceneObject home, bool isActive, int size, CancellationToken cancellationToken)
    {
        // Work of a level that has ended must not take objects that nobody will give back.
        if (cancellationToken.IsCancellationRequested)
            return Task.FromCanceled<SceneObject>(cancellationToken);

        var lent = PoolOf(key, home, size).Get(isActive);
        lent.Name = key;
        return Task.FromResult(lent);
    }

    private void TakeBack(SceneObject returned, SceneObject home)
    {
        if (!_poolObjectHoldersDictionary.TryGetValue(returned.Name, out var pool))
        {
            returned.SetActive(false);
            return;
        }

        returned.SetParent(home);
        pool.Return(returned);
    }

    private PoolObjectHolder PoolOf(string key, SceneObject home, int size)
    {
        if (!_poolObjectHoldersDictionary.TryGetValue(key, out var pool))
            _poolObjectHoldersDictionary[key] = pool = new PoolObjectHolder(Run.Current.Assets.Load<Template>(key), home, size);

        return pool;
    }
}
