/*
 * Builds the two containers that the navigator works on, one for screens and one for modals, each
 * on a canvas and layer of its own, and sets the delays before the win and lose modals.
 */
namespace Runtime.UI;

public sealed partial class ScreenNavigator
{
    /// <summary>Long enough to see the last vehicle fill and pull out.</summary>
    private const float ShowWinGameModalDelay = 1.2f;
    private const float ShowLoseGameModalDelay = 0.9f;

    private readonly ScreenContainer _screens;
    private readonly ModalContainer _modals;

    public ScreenNavigator()
    {
        _screens = Canvas.Create(Constant.SCREEN_CONTAINER_LAYER_NAME, Layers.Screens, Object)
            .Add(() => new ScreenContainer(MainScreen.Key));
        _modals = Canvas.Create(Constant.MODAL_CONTAINER_LAYER_NAME, Layers.Modals, Object)
            .Add(() => new ModalContainer(owner => new CustomModalBackdrop(owner)));
    }
}
