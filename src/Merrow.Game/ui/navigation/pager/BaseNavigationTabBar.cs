namespace Runtime.UI.TabNavigation;

/// <summary>A button for each page of a pager; that of the page in view does not answer.</summary>
public class BaseNavigationTabBar(BaseNavigationScrollSnapBehaviour pager) : Behaviour
{
    protected BaseNavigationScrollSnapBehaviour scrollSnapRect { get; } = pager;

    protected List<Button> buttons { get; } = [];

    public virtual void OnScrollEnded(int page) => ResetTabItems(page);

    public void ResetTabItems(int selectedPage)
    {
        for (int page = 0; page < buttons.Count; page++)
            buttons[page].Interactable = page != selectedPage;
    }

    protected override void OnFirstFrame()
    {
        ResetTabItems(scrollSnapRect.startingPage);
        scrollSnapRect.onScrollEnded += OnScrollEnded;
    }
}
