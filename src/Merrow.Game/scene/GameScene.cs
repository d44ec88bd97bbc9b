using Runtime.Audio;

namespace Runtime.Composition;

/// <summary>The game's one scene, which holds both the menu and the level.</summary>
public static partial class GameScene
{
    public const string Key = "GameScene";

    internal static void Build()
    {
        Canvas.Create("Interface", order: 0);
        new SceneObject("Audio Pools").Add<AudioPoolManager>();
        new SceneObject("Audio").Add<AudioController>();
        BuildOnlineServices();
    }
}
