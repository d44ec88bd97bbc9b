namespace Runtime.UI.TabNavigation;

/// <summary>Has the pager beside it measure its pages again whenever its size changes.</summary>
public sealed class NavigationResponsiveScroll : Behaviour, IFrameUpdate
{
    private readonly BaseNavigationScrollSnapBehaviour _pager;
    private Vector2 _measured;

    public NavigationResponsiveScroll() => _pager = Object.Require<BaseNavigationScrollSnapBehaviour>();

    public void OnUpdate()
    {
        if (Element.Size == _measured)
            return;

        _measured = Element.Size;
        _pager.Setup();
    }
}
