using Merrow.Engine.Ui;

namespace Merrow.Engine.Scenes;

/// <summary>Templates, scenes and other assets by key. An asset is made on first use and kept for the run.</summary>
public sealed class Assets
{
    private readonly Dictionary<string, Lazy<object>> _assets = [];

    public IEnumerable<string> Keys => _assets.Keys;

    /// <summary>Registers an asset, in place of any earlier one of that key.</summary>
    public void Add<T>(string key, Func<T> load)
        where T : class => _assets[key] = new Lazy<object>(load, LazyThreadSafetyMode.PublicationOnly);

    /// <summary>Registers the template of an object in the world.</summary>
    public void AddObject(string key, Action<SceneObject> build) =>
        AddTemplate(key, parent => new SceneObject(key, parent), build);

    public void AddObject<T>(string key)
        where T : Behaviour, new() => AddObject(key, root => root.Add<T>());

    /// <summary>Registers the template of an element of the interface.</summary>
    public void AddElement(string key, Action<Element> build) => AddTemplate(key, parent => new Element(key, parent), build);

    public void AddElement<T>(string key)
        where T : Behaviour, new() => AddElement(key, root => root.Add<T>());

    public void AddScene(string key, SceneTemplate build) => Add(key, () => build);

    public bool Has(string key) => _assets.ContainsKey(key);

    public T Load<T>(string key)
        where T : class
    {
        if (!_assets.TryGetValue(key, out var asset))
            throw new KeyNotFoundException($"There is no asset \"{key}\".");
        return asset.Value as T ?? throw new InvalidCastException($"The asset \"{key}\" is not a {typeof(T).Name}.");
    }

    public SceneObject Instantiate(string key, SceneObject? parent = null) => Load<Template>(key).Instantiate(parent);

    private void AddTemplate<TRoot>(string key, Func<SceneObject?, TRoot> makeRoot, Action<TRoot> build)
        where TRoot : SceneObject => Add(key, () => new Template(key, parent =>
        {
            var root = makeRoot(parent);
            try
            {
                build(root);
                return root;
            }
            catch
            {
                root.DestroyNow();
                throw;
            }
        }));
}
