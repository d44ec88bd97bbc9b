/*
 * Builds the parts that loading screens share and holds the table of pictures and tips. The
 * constructor leaves the texts empty and the root hidden; SetUpBackground picks an entry and fills
 * them in before a screen is shown. Entry 0 has no tip and serves players from level 20 on, while
 * a random one of the others serves those below.
 */
namespace Runtime.SceneLoading;

public abstract partial class LoadingScreen
{
    /// <summary>From this level on the player needs no more tips.</summary>
    private const int LoadDefaultBackgroundStartLevel = 20;

    /// <summary>The first is the default.</summary>
    private static readonly LoadingBackgroundData[] s_loadingBackgroundsData =
    [
        new(Icons.Logo),
        new("loading/clear-way", "Follow the Arrows",
            "A bus only drives off when nothing stands in front of it.", Palette.Sepia),
        new("loading/match-colours", "Match the Colours",
            "Passengers board only a bus of their own colour.", Palette.Sepia),
        new("loading/mind-slots", "Mind the Spaces",
            "Spaces at the stop are few. See who is next in line before you tap!", Palette.Sepia),
        new("loading/count-seats", "Count the Seats",
            "Cars seat 4, vans 6 and buses 10. They leave only when they are full.", Palette.Sepia),
    ];

    private readonly LoadingStreet _street;
    private readonly Image _backgroundImage;
    private readonly Plate _backgroundTitle;
    private readonly Image _tipPanel;
    private readonly Label _tipText;

    protected LoadingScreen()
    {
        var root = Element.Fill().Child("Root").Fill();
        // Hidden until ShowRoot; its alpha fades street, picture and tip as one.
        RootCanvasGroup = root.Add<CanvasGroup>().Hidden();
        _street = root.Add<LoadingStreet>();
        _backgroundImage = root.Picture(Icons.Logo, 920, 620).At(0, 340).Bobbing();
        _backgroundTitle = root.Ribbon("", 900, Palette.Gold).At(0, 740);
        _tipPanel = root.Card(920, 200, Palette.Cream).At(0, -80);
        // A child of the panel, so hiding the panel hides the tip text with it.
        _tipText = _tipPanel.Sentence("", 830, 140).At(0, 8);
        // Added to the element and not to the root, so it can still cover the view and fade after
        // the root has been hidden.
        FadeImage = Element.Image(Palette.Blue.Light, "Fade").TakingHits().Hidden();
    }
}
