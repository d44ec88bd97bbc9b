namespace Runtime.AssetLoader;

/// <summary>Loads each picture of the catalogue once for the scene.</summary>
public sealed class SpriteAssetsLoader : MonoSingleton<SpriteAssetsLoader>
{
    private readonly Dictionary<string, Sprite> _spriteAssetsDictionary = [];

    /// <summary>A picture that is unknown, or no longer wanted, ends the task with the error and is not cached.</summary>
    public static Task<Sprite> LoadAsset(string assetId, CancellationToken cancellationToken)
    {
        var sprites = Instance._spriteAssetsDictionary;
        if (sprites.TryGetValue(assetId, out var cached))
            return Task.FromResult(cached);
        if (cancellationToken.IsCancellationRequested)
            return Task.FromCanceled<Sprite>(cancellationToken);

        try
        {
            return Task.FromResult(sprites[assetId] = Run.Current.Assets.Load<Sprite>(assetId));
        }
        catch (Exception error) when (error is KeyNotFoundException or IOException)
        {
            return Task.FromException<Sprite>(error);
        }
    }
}
