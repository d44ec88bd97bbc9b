namespace Runtime.UI.TabNavigation;

/// <summary>
/// Makes the scroll view beside it a pager: each shown child of the content is a page, a quick swipe turns one, and a slow
/// release settles on the nearest.
/// </summary>
public class BaseNavigationScrollSnapBehaviour : Behaviour, IDragHandler, IFrameUpdate
{
    private const float ArrivedSquaredDistance = 10;

    private readonly List<Vector2> _pagePositions = [];
    private readonly List<NavigationScrollSnapItem> _items = [];
    private readonly int _axis;
    private int _fastSwipeThresholdMaxLimit;
    private int _lastSelectedPage = -1;
    private bool _isDecelarating;
    private bool _dragging;
    private bool _wasCaughtMoving;
    private bool _startedTouching;
    private float _timeStamp;
    private Vector2 _startPosition;

    public BaseNavigationScrollSnapBehaviour()
    {
        ScrollView = Object.Require<ScrollView>();
        _axis = (int)ScrollView.Axis;
    }

    public event Action<Vector2>? onScrolled;

    /// <summary>From 0 on the first page to 1 on the last.</summary>
    public event Action<float>? onScrolledPercentage;

    /// <summary>A swipe or a page button has chosen a page.</summary>
    public event Action<int>? onScrollToPage;

    public event Action? onScrollStarted;

    /// <summary>The glide has reached its page.</summary>
    public event Action<int>? onScrollEnded;

    /// <summary>A press anywhere on the screen.</summary>
    public event Action? onMouseDown;

    public event Action? onMouseUp;

    public int startingPage { get; init; }

    public float fastSwipeThresholdTime { get; init; } = 0.3f;

    public int fastSwipeThresholdDistance { get; init; } = 50;

    /// <summary>How quickly the glide closes on its page, per second.</summary>
    public float decelerationRate { get; init; } = 5;

    /// <summary>A slow release snaps at once, without coasting.</summary>
    public bool snapToFirst { get; init; }

    /// <summary>The speed under which coasting content snaps.</summary>
    public float decelarationLimit { get; init; } = 10;

    public bool centerSelectedItem { get; init; } = true;

    /// <summary>Every page is made as long as the view times its multiplier.</summary>
    public bool forceSize { get; init; }

    public float widthMultiplier { get; init; } = 0.6f;

    public float heightMultiplier { get; init; } = 0.6f;

    public Button? prevButton { get; init; }

    public Button? nextButton { get; init; }

    public ScrollView ScrollView { get; }

    /// <summary>The pages have been measured; until then they cannot be turned.</summary>
    public bool DidInit { get; private set; }

    /// <summary>The page that is shown, or that the glide is heading for.</summary>
    public int CurrentPage { get; private set; }

    public bool IsLerping { get; private set; }

    public float Velocity => ScrollView.Velocity;

    public bool IsHorizontal => ScrollView.Axis == Axis.Horizontal;

    public IReadOnlyList<NavigationScrollSnapItem> Items => _items;

    private Vector2 Position
    {
        get => ScrollView.Content.AnchoredPosition;
        set => ScrollView.Content.AnchoredPosition = value;
    }

    /// <summary>Pages run to the right or downwards, so later ones have the content further left or further up.</summary>
    private int Forward => IsHorizontal ? -1 : 1;

    /// <summary>Measures the pages, as it must again when they or the view change. A glide under way goes on.</summary>
    public void Setup()
    {
        SetPagePositions();
        if (_items.Count == 0)
            return;

        bool wasLerping = IsLerping;
        SetPage(DidInit ? CurrentPage : startingPage);
        IsLerping = wasLerping;
        DidInit = true;
    }

    /// <summary>Lays the pages end to end, and notes where the content lies for each.</summary>
    public void SetPagePositions()
    {
        _items.ForEach(item => onScrolled -= item.OnScrollHandler);
        _items.Clear();
        _pagePositions.Clear();
        var pages = ScrollView.Content.Children.OfType<Element>().Where(page => page.IsActive).ToList();
        if (pages.Count == 0)
            return;

        float view = Element.Size[_axis];
        float forcedLength = view * (IsHorizontal ? widthMultiplier : heightMultiplier);
        int padding = centerSelectedItem ? (int)(view - (forceSize ? forcedLength : pages[0].Size[_axis])) / 2 : 0;
        _fastSwipeThresholdMaxLimit = (int)view;

        float used = 0;
        foreach (var page in pages)
        {
            float length = forceSize ? forcedLength : page.Size[_axis];
            Place(page, padding + used, length);
            _items.Add(page.GetOrAdd<NavigationScrollSnapItem>());
            _pagePositions.Add(Vector2.Zero.WithElement(_axis, Forward * used));
            used += length;
        }

        ScrollView.Content.Size = ScrollView.Content.Size.WithElement(_axis, used + 2 * padding);
        float spacing = pages.Count > 1 ? Math.Abs(_pagePositions[1][_axis]) : 0;
        foreach (var (item, position) in _items.Zip(_pagePositions).Where(page => page.First.hasAnimations))
        {
            item.Setup(new FAScrollSnapItemSettings(position[_axis], spacing, IsHorizontal));
            onScrolled += item.OnScrollHandler;
        }
    }

    public void LerpToPage(int aPageIndex)
    {
        if (!DidInit || _items.Count == 0)
            return;

        IsLerping = true;
        Select(aPageIndex);
    }

    public void SetPage(int aPageIndex)
    {
        if (_items.Count == 0)
            return;

        Select(aPageIndex);
        Position = _pagePositions[CurrentPage];
    }

    public void NextScreen() => Turn(CurrentPage + 1);

    public void PreviousScreen() => Turn(CurrentPage - 1);

    public int GetNearestPage() => _items.Count == 0
        ? CurrentPage
        : Enumerable.Range(0, _items.Count).MinBy(page => Vector2.DistanceSquared(Position, _pagePositions[page]));

    public void SetScrollPosition(float pos) => Position = Position.WithElement(_axis, pos);

    /// <summary>Tells the listeners where the content is, and returns how far that is from the first page to the last.</summary>
    public virtual float InvokeScrollEvents()
    {
        onScrolled?.Invoke(Position);
        float share =
            _pagePositions is [var first, .., var last] ? Maths.InverseLerp(first[_axis], last[_axis], Position[_axis]) : 1;
        onScrolledPercentage?.Invoke(share);
        return share;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        _wasCaughtMoving = IsLerping || _isDecelarating;
        IsLerping = _isDecelarating = _dragging = false;
        onScrollStarted?.Invoke();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (_dragging)
            InvokeScrollEvents();
        else
            (_dragging, _timeStamp, _startPosition) = (true, Clock.RealElapsed, Position);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        _startedTouching = _dragging = false;
        float travel = Forward * (Position - _startPosition)[_axis];
        bool isQuick = Clock.RealElapsed - _timeStamp < fastSwipeThresholdTime
            && Math.Abs(travel) > fastSwipeThresholdDistance && Math.Abs(travel) < _fastSwipeThresholdMaxLimit;
        if (isQuick)
            Swipe(CurrentPage + Math.Sign(travel));
        else if (snapToFirst)
            SnapToNearest();
        else
            _isDecelarating = true;
    }

    public virtual void OnUpdate()
    {
        FollowPointer();
        if (IsLerping && _items.Count > 0)
            Glide();
        if (!_isDecelarating)
            return;

        InvokeScrollEvents();
        if (Math.Abs(Velocity) < decelarationLimit)
            SnapToNearest();
    }

    protected override void OnFirstFrame()
    {
        Setup();
        nextButton?.Clicked += NextScreen;
        prevButton?.Clicked += PreviousScreen;
    }

    private void Place(Element page, float start, float length)
    {
        float edge = IsHorizontal ? 0 : 1;
        page.AnchorMin = page.AnchorMin.WithElement(_axis, edge);
        page.AnchorMax = page.AnchorMax.WithElement(_axis, edge);
        page.SizeDelta = page.SizeDelta.WithElement(_axis, length);
        page.AnchoredPosition = page.AnchoredPosition.WithElement(_axis, -Forward * start + length * (page.Pivot[_axis] - edge));
    }

    private void Select(int page)
    {
        page = Math.Clamp(page, 0, _items.Count - 1);

        // What is left of a fling would carry the content past its page.
        ScrollView.Velocity = 0;
        _isDecelarating = false;
        if (_lastSelectedPage != page)
            _items.ElementAtOrDefault(_lastSelectedPage)?.SetDeselected();
        if (page != CurrentPage)
            _items[page].SetSelected();
        _lastSelectedPage = CurrentPage = page;
    }

    private void Swipe(int page)
    {
        Turn(page);

        // With no page to turn to, a swipe that caught the content on its way would leave it between two pages.
        if (_wasCaughtMoving && !IsLerping)
            LerpToPage(CurrentPage);
    }

    private void Turn(int page)
    {
        if (page < 0 || page >= _items.Count)
            return;

        LerpToPage(page);
        onScrollStarted?.Invoke();
        onScrollToPage?.Invoke(page);
    }

    private void SnapToNearest()
    {
        _isDecelarating = false;
        int page = GetNearestPage();
        onScrollToPage?.Invoke(page);
        LerpToPage(page);
    }

    private void Glide()
    {
        var target = _pagePositions[CurrentPage];
        Position = Vector2.Lerp(Position, target, Maths.Clamp01(decelerationRate * Clock.Delta));
        InvokeScrollEvents();
        if (Vector2.DistanceSquared(Position, target) >= ArrivedSquaredDistance)
            return;

        ScrollView.Velocity = 0;
        Position = target;
        IsLerping = false;
        onScrollEnded?.Invoke(CurrentPage);
    }

    private void FollowPointer()
    {
        var input = Run.Current.Input;
        if (input.WasPressed && !_startedTouching)
        {
            _startedTouching = true;
            onMouseDown?.Invoke();
        }

        // A quick click goes down and comes up within one frame.
        if (input.WasReleased && _startedTouching)
        {
            _startedTouching = false;
            onMouseUp?.Invoke();
        }
    }
}
