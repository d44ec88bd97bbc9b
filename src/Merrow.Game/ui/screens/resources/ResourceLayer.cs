namespace Runtime.UI;

/// <summary>Where the resource bar is drawn.</summary>
public enum ResourceLayer
{
    /// <summary>Over the screens, and dimmed with them under a modal.</summary>
    Menu,

    /// <summary>Over the modals.</summary>
    Modal,

    /// <summary>Over all but the flying rewards, the curtains and the toasts.</summary>
    Top,
}
