using Merrow.Engine.Audio;

namespace Runtime.Audio;

/// <summary>The pools of audio sources, each named after its template, so that none is made or destroyed for a sound.</summary>
public sealed class AudioPoolManager : MonoSingleton<AudioPoolManager>
{
    public const string DefaultTemplate = "AudioSource";

    private const int DefaultPoolSize = 16;

    private readonly Dictionary<string, AudioPoolObjectHolder> _pools = [];

    public AudioPoolManager()
    {
        var source = new Template(DefaultTemplate, parent => new SceneObject(DefaultTemplate, parent).Add<AudioSource>().Object);
        Object.Add(() => new AudioPoolObjectCreator(source, DefaultPoolSize));
    }

    public IReadOnlyDictionary<string, AudioPoolObjectHolder> AudioPoolObjectsDictionary => _pools;

    /// <summary>Does nothing when a pool of the template's name exists.</summary>
    public void CreatePool(Template objectPrefab, SceneObject parentTransform, int poolSize)
    {
        if (!_pools.ContainsKey(objectPrefab.Name))
            _pools.Add(objectPrefab.Name, new AudioPoolObjectHolder(objectPrefab, parentTransform, poolSize));
    }

    public SceneObject GetObject(string objectPrefabName, bool isActive) => _pools[objectPrefabName].GetObject(isActive);

    public void ReturnObject(SceneObject sceneObject) => _pools[sceneObject.Name].ReturnObject(sceneObject);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var creator in Object.AllInChildren<AudioPoolObjectCreator>().ToList())
            creator.Init(this);
    }
}
