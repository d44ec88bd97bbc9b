namespace Merrow.Engine.Ui;

/// <summary>Something that the player taps. Its element stops the pointer; add it after the element's graphic, if any.</summary>
public abstract class Control : Behaviour, IPressHandler, IClickHandler
{
    /// <summary>For the control's look: it was pressed or let go.</summary>
    public event Action<bool>? PressedChanged;

    /// <summary>For the control's look: <see cref="Interactable"/> changed.</summary>
    public event Action<bool>? InteractableChanged;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    /// <summary>Live and interactable, as are all the groups above it.</summary>
    public bool Answers
    {
        get
        {
            for (var element = Element; element is not null; element = element.Parent as Element)
            {
                if (element.Group is { IsLive: true, Interactable: false })
                    return false;
            }

            return IsLive && Interactable;
        }
    }

    public bool IsPressed
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            PressedChanged?.Invoke(value);
        }
    }

    public abstract void OnClick();

    void IPressHandler.OnPress(PointerEvent pointer) => IsPressed = Answers;

    void IPressHandler.OnRelease(PointerEvent pointer) => IsPressed = false;

    protected override void OnCreate() => HitArea.Cover(Element);

    protected override void OnDisable() => IsPressed = false;
}
