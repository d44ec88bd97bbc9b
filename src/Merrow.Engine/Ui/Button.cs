namespace Merrow.Engine.Ui;

/// <summary>A control that reports each tap.</summary>
public class Button : Control
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Tells the listeners, as a tap does.</summary>
    public void RaiseClicked() => Clicked?.Invoke();

    public override void OnClick()
    {
        if (Answers)
            RaiseClicked();
    }
}
