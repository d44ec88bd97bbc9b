/*
 * Keeps the inactive copies of one template in a first-in, first-out queue. The constructor fills
 * it, Get takes from the front and refills it when empty, and Return puts a copy at the back.
 * Copies on loan are not tracked.
 */
namespace Runtime.Manager.Pool;

/// <summary>The idle copies of one template. It grows by a whole batch whenever it runs dry, and never shrinks.</summary>
public sealed class PoolObjectHolder
{
    private readonly Template _objectPrefab;
    private readonly SceneObject _parentTransform;
    private readonly int _poolSize;
    private readonly Queue<SceneObject> _pooledObjectsQueue = new();

    public PoolObjectHolder(Template objectPrefab, SceneObject parentTransform, int poolSize)
    {
        _objectPrefab = objectPrefab;
        _parentTransform = parentTransform;
        // With a size of zero, CreatePool would add nothing and Dequeue in Get would throw.
        _poolSize = Math.Max(poolSize, 1);
        CreatePool();
    }

    public SceneObject Get(bool isActive)
    {
        if (_pooledObjectsQueue.Count == 0)
            CreatePool();

        var pooled = _pooledObjectsQueue.Dequeue();
        pooled.SetActive(isActive);
        return pooled;
    }

    public void Return(SceneObject gameObject)
    {
        gameObject.SetActive(false);
        // A copy queued twice would be lent to two borrowers at once.
        if (!gameObject.IsDestroyed && !_pooledObjectsQueue.Contains(gameObject))
            _pooledObjectsQueue.Enqueue(gameObject);
    }

    private void CreatePool()
    {
        for (var i = 0; i < _poolSize; i++)
        {
            var copy = _objectPrefab.Instantiate(_parentTransform, isActive: false);
            _pooledObjectsQueue.Enqueue(copy);
            copy.Get<IPrebuildPoolObject>()?.Prebuild();
        }
    }
}
