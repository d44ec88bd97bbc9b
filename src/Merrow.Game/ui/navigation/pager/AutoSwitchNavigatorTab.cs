/*
 * Runs a cycle: the timer fills the coming page's dot, a full dot starts a glide, and the glide's
 * end restarts the timer for the page after. A drag or a tapped dot stops the timer and empties
 * the dots until the pager reports that it has arrived.
 */
namespace Runtime.UI.TabNavigation;

/// <summary>
/// The dots under a pager of packs. It turns the pages by itself, and the coming page's dot fills like a clock.
/// </summary>
public sealed partial class AutoSwitchNavigatorTab : BaseNavigationTabBar, IFrameUpdate
{
    private bool _startTimer;
    private float _currentFillAmount;
    private int _currentIndex = 1;
    private int _maxPage;

    /// <summary>Starts the timer for so many pages.</summary>
    public void Initialize(int maxPage)
    {
        _maxPage = Math.Min(maxPage, buttons.Count);
        _currentIndex = PageAfter(scrollSnapRect.CurrentPage);
        _startTimer = true;
        InitializeUI();
    }

    public void InitializeUI()
    {
        _currentFillAmount = 0;
        for (int page = 0; page < buttons.Count; page++)
        {
            _timerImg[page].FillAmount = 0;
            // A lone page shows no dot.
            buttons[page].SetActive(_maxPage != 1 && page < _maxPage);
        }
    }

    public void OnScrollStarted()
    {
        _startTimer = false;
        InitializeUI();
    }

    public override void OnScrollEnded(int page)
    {
        base.OnScrollEnded(page);
        _startTimer = true;
        _currentIndex = PageAfter(page);
    }

    public void LerpToPage(int page)
    {
        // The pager's own LerpToPage raises no start event, so the timer is stopped here.
        OnScrollStarted();
        scrollSnapRect.LerpToPage(page);
    }

    public void OnUpdate()
    {
        if (!_startTimer || _maxPage <= 1)
            return;

        // Adds the share of two seconds that has passed: a 0.5 s frame adds 0.25.
        _currentFillAmount += Clock.Delta / TimeToSwitch;
        _timerImg[_currentIndex].FillAmount = _currentFillAmount;
        if (_currentFillAmount >= 1)
            LerpToPage(_currentIndex);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        scrollSnapRect.onScrollStarted += OnScrollStarted;
    }

    /// <summary>
    /// Wraps round: of 3 pages, 2 leads to 0. Max avoids a remainder by zero before Initialize.
    /// </summary>
    private int PageAfter(int page) => (page + 1) % Math.Max(_maxPage, 1);
}
