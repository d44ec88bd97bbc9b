namespace Runtime.UI.TabNavigation;

/// <summary>Where the content lies for a page, and how far apart the pages are.</summary>
public readonly record struct FAScrollSnapItemSettings(float Position, float Difference, bool IsHorisontal);

/// <summary>One page of a pager. An animator beside it is scrubbed from 0, a page away, to 1 in the middle of the view.</summary>
public sealed class NavigationScrollSnapItem : Behaviour
{
    private FAScrollSnapItemSettings _settings;
    private Animator? _animator;

    public bool hasAnimations { get; init; } = true;

    public MenuScreenPanel? ownerMenuScreenPanel { get; init; }

    public string animatorParam { get; init; } = "State";

    public float ItemAnchoredPosition => _settings.Position;

    public bool IsSelected { get; private set; }

    public void Setup(FAScrollSnapItemSettings settings)
    {
        _settings = settings;
        _animator?.SetFloat(animatorParam, 0);
    }

    public void SetSelected()
    {
        IsSelected = true;
        ownerMenuScreenPanel?.OnPanelSelected();
        if (hasAnimations)
            _animator?.SetFloat(animatorParam, 1);
    }

    public void SetDeselected()
    {
        IsSelected = false;
        ownerMenuScreenPanel?.OnPanelDeselected();
    }

    public void OnScrollHandler(Vector2 position)
    {
        float distance = Math.Abs((_settings.IsHorisontal ? position.X : position.Y) - _settings.Position);
        if (distance <= _settings.Difference)
            _animator?.SetFloat(animatorParam, 1 - Maths.InverseLerp(0, _settings.Difference, distance));
    }

    protected override void OnCreate() => _animator = Object.Get<Animator>();
}
