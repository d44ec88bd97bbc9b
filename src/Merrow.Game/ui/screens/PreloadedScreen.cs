namespace Runtime.UI;

/// <summary>The interface of one context, menu or level. It stays loaded for the run and is only shown or hidden.</summary>
public abstract class PreloadedScreen : Behaviour
{
    protected PreloadedScreen() => ownerCanvasGroup = Element.Fill().Add<CanvasGroup>();

    /// <summary>True for the level's HUD, false for the menu.</summary>
    public abstract bool BelongsToLevel { get; }

    protected CanvasGroup ownerCanvasGroup { get; }

    protected bool isVisible { get; private set; }

    public virtual void Initialize()
    {
        Run.Current.Locales.Changed += OnLocaleChanged;
        GameDirector.EventDispatcher.GameActionProceeded += OnGameActionProceeded;
        GameDirector.EventDispatcher.ResourceUpdated += OnResourceUpdated;
    }

    public virtual void Deinitialize()
    {
        Run.Current.Locales.Changed -= OnLocaleChanged;
        GameDirector.EventDispatcher.GameActionProceeded -= OnGameActionProceeded;
        GameDirector.EventDispatcher.ResourceUpdated -= OnResourceUpdated;
    }

    /// <param name="isWin">The level that has just ended was won.</param>
    public virtual void SetContextVisibility(bool isVisible, bool isWin)
    {
        this.isVisible = isVisible;
        SetActive(isVisible);
    }

    protected virtual void OnLocaleChanged()
    {
    }

    protected virtual void OnGameActionProceeded(GameActionType gameActionType)
    {
    }

    protected virtual void OnResourceUpdated(ResourceEventData resourceEventData)
    {
    }

    // The languages outlive the scene.
    protected override void OnDestroy() => Run.Current.Locales.Changed -= OnLocaleChanged;
}
