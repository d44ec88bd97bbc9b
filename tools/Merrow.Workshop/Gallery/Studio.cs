using Merrow.Desktop;

namespace Merrow.Workshop.Gallery;

/// <summary>Where one shot of the gallery takes its pictures.</summary>
internal sealed class Studio(OffscreenHost host, string folder, string key, Vector2 size)
{
    /// <summary>The screen size to start runs at, unless the shot is about another shape.</summary>
    public Vector2 Size => size;

    /// <summary>Saves the current run's screen as <c>key.png</c>, or as <c>key-state.png</c>.</summary>
    public void Snap(string? state = null) => SnapAs(state is null ? key : $"{key}-{state}");

    /// <summary>Saves the current run's screen under a name of its own.</summary>
    public void SnapAs(string name)
    {
        var path = Path.Combine(folder, $"{name}.png");
        host.SavePng(Run.Current, path);
        Console.WriteLine(path);
    }
}
