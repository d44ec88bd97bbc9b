using Runtime.UI;

namespace Merrow.Harness;

public sealed partial class TestGame
{
    /// <summary>Longer than the gap between two queued popups.</summary>
    private const float QuietSeconds = 0.25f;

    /// <summary>
    /// The popups that open by themselves from now on, by key. Each is given while it is on top, and is closed before the next.
    /// </summary>
    public IEnumerable<string> Popups()
    {
        while (true)
        {
            PlayUntil(() => TopModal is not null || !ScreenNavigator.IsFlowPaused);
            if (TopModal is null)
                Play(QuietSeconds);
            if (SettleModals().TopModal is not { } popup)
                yield break;

            yield return popup.Name;
            if (TopModal == popup && CanTap("Close"))
                Tap("Close");
            else if (popup is not NewFeatureUnlockedModal)
                ScreenNavigator.Instance.PopModal(popup, playAnimation: true).Forget();
            PlayUntil(() => popup.IsDestroyed);
        }
    }

    /// <summary>Closes all that is due, such as the race's invitation, which comes at every arrival in the menu.</summary>
    public TestGame DismissPopups()
    {
        _ = Popups().Count();
        return this;
    }
}
