namespace Runtime.UI.TabNavigation;

/// <summary>The menu's pager, which slides the home page's camera along with the pages.</summary>
public sealed class HomeNavigationScrollSnapBehaviour : BaseNavigationScrollSnapBehaviour
{
    private const float CanvasUnitsPerWorldUnit = 100;

    public int ShopPageIndex { get; init; }

    public int HomePageIndex { get; init; } = 1;

    public SceneObject? homePanelCameraTransform { get; set; }

    public bool IsAtShopPageNow => CurrentPage == ShopPageIndex;

    public bool IsAtHomePageNow => CurrentPage == HomePageIndex;

    public void SetToHomePage()
    {
        LerpToPage(HomePageIndex);
        SlideCamera(0);
    }

    public void OnScrollEnded(int page)
    {
        if (page == HomePageIndex)
            SlideCamera(0);
    }

    public override float InvokeScrollEvents()
    {
        float share = base.InvokeScrollEvents();
        float reach = Element.Size.X / CanvasUnitsPerWorldUnit / 2;
        SlideCamera(float.Lerp(-reach, reach, share));
        return share;
    }

    // The pages take the hits: the road turns only for a pointer that meets its own area and nothing else.
    protected override void OnCreate() => Element.Graphic?.TakesHits = false;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        onScrollEnded += OnScrollEnded;
    }

    private void SlideCamera(float x) => homePanelCameraTransform?.Position = homePanelCameraTransform.Position with { X = x };
}
