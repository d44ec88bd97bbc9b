/*
 * Creates both helpers as components on child objects during construction, so they exist before
 * Initialize calls them.
 */
namespace Runtime.Gameplay.Manager;

public sealed partial class LevelManager
{
    private readonly LevelLoader _levelLoader;
    private readonly LevelPointsController _levelPointsController;

    public LevelManager()
    {
        _levelLoader = Object.Child("LevelLoader").Add<LevelLoader>();
        _levelPointsController = Object.Child("LevelPoints").Add<LevelPointsController>();
    }
}
