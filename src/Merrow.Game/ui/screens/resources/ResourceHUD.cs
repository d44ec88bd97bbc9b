namespace Runtime.UI;

/// <summary>
/// The one strip of coins and boosters that all screens and modals share. Each window says where it is drawn and what it shows,
/// and two stacks bring back the wishes of the window below. While the newer resource collection is off it does nothing.
/// </summary>
public sealed partial class ResourceHUD : MonoSingleton<ResourceHUD>
{
    private readonly Stack<ResourceLayer> _layers = [];
    private readonly Stack<(bool ShowCoin, bool ShowBooster, Action? OnClick)> _states = [];
    private Action? _onClick;
    private bool _initialized;

    public void Initialize()
    {
        GameDirector.EventDispatcher.GameActionProceeded += OnGameActionProceeded;
        GameDirector.EventDispatcher.ResourceUpdated += OnResourceUpdated;
        InternalInitialize();
    }

    public void DeInitialize()
    {
        GameDirector.EventDispatcher.GameActionProceeded -= OnGameActionProceeded;
        GameDirector.EventDispatcher.ResourceUpdated -= OnResourceUpdated;
        _initialized = false;
    }

    public void UpdateCoinText()
    {
        if (_initialized)
            _coins.ShowBalance();
    }

    /// <summary>Counts through a change that the balance already holds.</summary>
    public void UpdateCoinText(int coinAmount, float delay)
    {
        if (_initialized)
            _coins.Count(coinAmount, delay);
    }

    public void UpdateBoosterTexts()
    {
        foreach (var (booster, button) in _buyBoosterButtons)
            button.Amount.Text = $"{DataManager.Local.GetBoosters(booster)}";
    }

    public void UpdateLayer(ResourceLayer layer, bool cache)
    {
        if (!_initialized)
            return;

        if (cache)
            _layers.Push(layer);
        _canvas.Order = layer switch
        {
            ResourceLayer.Modal => Layers.BarOverModals,
            ResourceLayer.Top => Layers.BarOnTop,
            _ => Layers.BarOverScreens,
        };
    }

    /// <summary>After the last modal the bar stays where it is.</summary>
    public void RevertLayer()
    {
        if (_initialized && _layers.TryPop(out _) && _layers.TryPeek(out var below))
            UpdateLayer(below, cache: false);
    }

    /// <param name="onClick">What every button does. Without it they do not answer, and lose their "+".</param>
    public void UpdateState(bool showCoin, bool showBooster, Action? onClick, bool cache)
    {
        if (!_initialized)
            return;

        if (cache)
            _states.Push((showCoin, showBooster, onClick));
        _onClick = onClick ?? _onClick;
        foreach (var (index, button) in _buttons.Index())
        {
            button.SetActive(button == _buyCoinsButton ? showCoin : showBooster);
            button.Interactable = onClick is not null;
            button.Plus.KillTweens();
            button.Plus.TweenAlpha(onClick is null ? 0 : 1, PlusFadeSeconds).After(index * PlusStagger).Eased(Ease.InQuad);
        }
    }

    /// <summary>The screen's own state is never popped: a modal may well close after the screen beneath it has changed.</summary>
    public void RevertState()
    {
        if (_initialized && _states.Count > 1)
            _states.Pop();
        if (_states.TryPeek(out var below))
            UpdateState(below.ShowCoin, below.ShowBooster, below.OnClick, cache: false);
    }

    public void ClearCache()
    {
        _layers.Clear();
        _states.Clear();
    }

    /// <summary>Forgets every window and starts again from a level's state: coins alone, and nothing to tap.</summary>
    public void ResetForLevel()
    {
        ClearCache();
        UpdateState(showCoin: true, showBooster: false, onClick: null, cache: true);

        // A win that leads straight to the next level is paid silently, and no menu counts it up.
        UpdateCoinText();
    }

    private void InternalInitialize()
    {
        _initialized = DataManager.Local.UseNewResourceCollection;
        _canvas.SetActive(_initialized);
        UpdateCoinText();
        UpdateBoosterTexts();
    }

    private void OnResourceUpdated(ResourceEventData data)
    {
        if (!data.updateVisual || !_initialized)
            return;

        if (data.resourceType == ResourceType.Booster)
            CallAfter(ResourceTxtUpdateDelay, UpdateBoosterTexts);
        else if (data is { resourceType: ResourceType.Coin, isAdded: true })
            UpdateCoinText(data.resourceNumber, ResourceTxtUpdateDelay);
        else if (data.resourceType == ResourceType.Coin)
            UpdateCoinText(-data.resourceNumber, delay: 0);
    }

    private void OnGameActionProceeded(GameActionType action)
    {
        if (action != GameActionType.NewResourceHUDInitialized || _initialized)
            return;

        InternalInitialize();
        if (DataManager.Local.RealCurrentLevel == Constant.TUTORIAL_LEVEL)
            ResetForLevel();
    }
}
