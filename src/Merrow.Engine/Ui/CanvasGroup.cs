namespace Merrow.Engine.Ui;

/// <summary>Fades, disables or lets the pointer through an element and all beneath it.</summary>
public sealed class CanvasGroup : Behaviour
{
    public CanvasGroup() => Element.Group = this;

    public float Alpha { get; set; } = 1;

    /// <summary>Drains the colours of everything beneath, for a disabled look.</summary>
    public bool IsGrey { get; set; }

    /// <summary>When false, the controls beneath still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything beneath.</summary>
    public bool TakesHits { get; set; } = true;
}
