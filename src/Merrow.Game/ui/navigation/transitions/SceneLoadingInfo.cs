namespace Runtime.SceneLoading;

/// <summary>How the scenes whose names begin alike fade in after a real load.</summary>
/// <param name="fadeInSpeed">Alpha a second.</param>
public sealed record SceneLoadingInfo(string sceneStartNameFormat, float fadeInDelay, float fadeInSpeed)
{
    public string LoadedSceneName { get; private set; } = "";

    public void UpdateLoadedSceneName(string name) => LoadedSceneName = name;
}
