using Runtime.Art.Themes;

namespace Runtime.Composition;

internal static partial class Catalogue
{
    /// <summary>Shared by all runs, and lazy, since a template builds its meshes as it is made.</summary>
    private static readonly (string Key, Lazy<Action<SceneObject>> Build)[] s_themeTemplates =
        [.. Enum.GetValues<BackgroundThemeType>().SelectMany(TemplatesOf)];

    /// <summary>Every theme's surroundings of a level, and its pieces of the level road.</summary>
    private static void RegisterThemes(Assets assets)
    {
        foreach (var (key, build) in s_themeTemplates)
            assets.AddObject(key, root => build.Value(root));
    }

    private static IEnumerable<(string, Lazy<Action<SceneObject>>)> TemplatesOf(BackgroundThemeType type)
    {
        var hasOwnBoard = type == BackgroundThemeType.DefaultTheme;
        yield return ($"{type}", new(() => hasOwnBoard ? DefaultTheme.Build : BoardScenery.Template(type)));
        yield return ($"{type}Gate", new(() => RoadScenery.Template(type, module: null)));
        yield return ($"{type}Weather", new(() => root => root.Particles(Theme.Of(type).Weather)));
        foreach (var module in Enumerable.Range(0, RoadScenery.Modules))
            yield return ($"{type}Module{module + 1}", new(() => RoadScenery.Template(type, module)));
    }
}
