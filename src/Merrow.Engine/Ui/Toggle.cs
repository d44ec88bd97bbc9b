namespace Merrow.Engine.Ui;

/// <summary>A control that each tap turns on or off.</summary>
public sealed class Toggle : Control
{
    /// <summary>The state changed, by a tap or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    }

    public void RemoveAllListeners() => Changed = null;

    public override void OnClick()
    {
        if (Answers)
            IsOn = !IsOn;
    }
}
