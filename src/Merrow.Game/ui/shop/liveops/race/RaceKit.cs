namespace Runtime.UI;

/// <summary>The pieces that the screens of the race share.</summary>
internal static class RaceKit
{
    /// <summary>The colours of the buses, by driver.</summary>
    public static IReadOnlyList<Tone> Liveries { get; } =
        [Palette.Gold, Palette.Red, Palette.Blue, Palette.Green, Palette.Purple];

    /// <summary>Gold, silver, bronze, and then no medal.</summary>
    public static Tone MedalTone(int rank) => rank switch
    {
        0 => Palette.Gold,
        1 => Palette.Grey,
        2 => Palette.Orange,
        _ => Palette.Night,
    };

    public static string ChestOf(int rank, bool isOpen = false) => Icons.Chest(Icons.ChestTiers - rank, isOpen);

    public static Plate RankBadge(this ISceneMember parent, int rank, float size) =>
        parent.Badge($"{rank + 1}", size, MedalTone(rank)).At(Anchor.Centre);

    /// <summary>A driver's bus, rattling over its shadow.</summary>
    public static Element RaceBus(this ISceneMember parent, int driver, float length)
    {
        var bus = parent.Box("Bus", length, length * 2 / 3);
        bus.Patch(length * 0.9f, length * 0.1f, Palette.Ink.WithAlpha(0.45f)).At(0, -length * 0.29f);
        bus.Picture($"race/bus-{Liveries[driver].Name.ToLowerInvariant()}", length, bus.Size.Y).Bobbing(2, 0.3f + driver * 0.03f);
        return bus;
    }

    /// <summary>An outlined window that clips what is put in it.</summary>
    public static Element Viewport(this ISceneMember parent, float width, float height)
    {
        const float outline = 7;
        var view = parent.Patch(width, height, Palette.Ink, radius: 12).Box("View", width - 2 * outline, height - 2 * outline);
        view.Add<Mask>();
        return view;
    }

    /// <summary>A cheering crowd, as wide as it is told.</summary>
    public static Image Grandstand(this ISceneMember parent, float width, float height)
    {
        var crowd = Sprite.Load("race/grandstand");
        return parent.Image(crowd).Tiled(height / crowd.Size.Y).Sized(width, height);
    }
}
