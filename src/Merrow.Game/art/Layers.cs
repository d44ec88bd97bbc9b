/*
 * Fixes which canvas covers which by one number each, with gaps that leave room for a new layer
 * between two others. The bar has three places: over the screens, over the modals, and just under
 * the effects.
 */
namespace Runtime.Art;

/// <summary>The orders of the interface's canvases, from back to front.</summary>
public static class Layers
{
    public const int Hud = 0;
    public const int Screens = 100;
    public const int BarOverScreens = 150;
    public const int OverBoard = 190;
    public const int Modals = 200;
    public const int BarOverModals = 250;
    public const int BarOnTop = 490;
    public const int Effects = 500;
    public const int Cheats = 540;
    public const int Notices = 550;
    public const int Loading = 600;
    public const int AdBanner = 650;
    public const int Toasts = 700;
    public const int Blocker = 800;
    public const int Touches = 820;
    public const int Store = 850;
    public const int AdUnits = 960;
    public const int AdBreak = 970;
    public const int Advertisement = 980;
    public const int ShortToast = 990;
}
