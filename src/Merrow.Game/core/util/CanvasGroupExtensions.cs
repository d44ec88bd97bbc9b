namespace Runtime.Extensions;

/// <summary>Shows and hides a group while its object stays active.</summary>
public static class CanvasGroupExtensions
{
    /// <summary>Call it through the class: <c>group.SetActive</c> is the behaviour's own, which switches the object.</summary>
    public static void SetActive(CanvasGroup canvas, bool isActive)
    {
        canvas.Alpha = isActive ? 1 : 0;
        canvas.SetActiveWithoutAlpha(isActive);
    }

    public static void SetActiveWithoutAlpha(this CanvasGroup canvas, bool isActive)
    {
        canvas.Interactable = isActive;
        canvas.TakesHits = isActive;
    }
}
