namespace Runtime.UI;

/// <summary>Shows one object while a toggle is on and another while it is off, and can cover the toggle with a lock.</summary>
public class CustomToggle(
    Toggle toggle,
    SceneObject? activeWhenOnItem,
    SceneObject? activeWhenOffItem,
    SceneObject? lockInteractableObject = null,
    Button? lockButton = null) : Behaviour
{
    public Toggle Toggle => toggle;

    public virtual void Click() => SetOn(true);

    public void SetOn(bool isOn) => toggle.IsOn = isOn;

    public void RemoveAllListeners() => toggle.RemoveAllListeners();

    public void AddListener(Action<bool>? toggleAction)
    {
        SetInteractable(true);
        toggle.Changed += isOn =>
        {
            toggleAction?.Invoke(isOn);
            ToggleItem(isOn);
        };
    }

    /// <summary>Stops the toggle answering; a tap on its lock calls <paramref name="lockResponseAction"/> instead.</summary>
    public void Lock(Action? lockResponseAction)
    {
        SetInteractable(false);
        lockButton?.RemoveAllListeners();
        lockButton?.Clicked += lockResponseAction;
    }

    public void SetInteractable(bool interactable)
    {
        toggle.Interactable = interactable;
        lockButton?.SetActive(!interactable);
        lockInteractableObject?.SetActive(!interactable);
    }

    public void ToggleItem(bool isOn)
    {
        activeWhenOnItem?.SetActive(isOn);
        activeWhenOffItem?.SetActive(!isOn);
    }

    protected override void OnCreate() => ToggleItem(toggle.IsOn);
}
