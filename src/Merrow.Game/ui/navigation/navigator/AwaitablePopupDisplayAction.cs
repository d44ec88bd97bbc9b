namespace Runtime.UI;

/// <summary>Shows one popup. It ends when that has closed, or at once when there is nothing to wait for.</summary>
public delegate Task AwaitablePopupDisplayAction();
