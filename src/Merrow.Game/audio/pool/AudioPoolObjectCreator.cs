namespace Runtime.Audio;

/// <summary>Declares an audio pool, on the pool manager's object or an active one beneath it.</summary>
public sealed class AudioPoolObjectCreator(Template objectPrefab, int size) : Behaviour
{
    public void Init(AudioPoolManager poolManager) => poolManager.CreatePool(objectPrefab, Object, size);
}
