using Merrow.Engine.Audio;

namespace Runtime.Audio;

/// <summary>One pool of audio sources. It hands out the longest idle, and grows by its first size when it runs dry.</summary>
public sealed class AudioPoolObjectHolder
{
    private readonly Template _objectPrefab;
    private readonly SceneObject _parentTransform;
    private readonly int _poolSize;
    private readonly Queue<SceneObject> _poolObjects = new();
    private (float Volume, float Pitch, MixerGroup? Group) _asBuilt;

    public AudioPoolObjectHolder(Template objectPrefab, SceneObject parentTransform, int poolSize)
    {
        _objectPrefab = objectPrefab;
        _parentTransform = parentTransform;
        _poolSize = poolSize;
        CreatePool();
    }

    public SceneObject GetObject(bool isActive)
    {
        if (_poolObjects.Count == 0)
            CreatePool();

        // A source that came back muted would otherwise stay silent for good.
        var source = _poolObjects.Dequeue().Require<AudioSource>();
        (source.Volume, source.Pitch, source.Group) = _asBuilt;
        source.SetActive(isActive);
        return source.Object;
    }

    /// <summary>The object stays under whichever parent it was given.</summary>
    public void ReturnObject(SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        _poolObjects.Enqueue(sceneObject);
    }

    public void CleanPool()
    {
        while (_poolObjects.TryDequeue(out var idle))
            idle.Destroy();
    }

    private void CreatePool()
    {
        for (var i = 0; i < _poolSize; i++)
        {
            var source = _objectPrefab.Instantiate(_parentTransform, isActive: false).Require<AudioSource>();
            _asBuilt = (source.Volume, source.Pitch, source.Group);
            _poolObjects.Enqueue(source.Object);
        }
    }
}
