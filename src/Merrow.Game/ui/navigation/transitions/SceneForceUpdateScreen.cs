/*
 * Shows one notice whose update button opens the store page and whose close button hides it. Show
 * records whether the update is forced before revealing the notice, and both button handlers then
 * pass through CountAnswer, which reads that flag.
 */
using Merrow.Platform;

namespace Runtime.SceneLoading;

/// <summary>Asks the player to fetch a newer version. When the update is forced, nothing closes it.</summary>
public sealed class SceneForceUpdateScreen : Behaviour
{
    private readonly Notice _notice;
    private bool _isForceUpdate;

    public SceneForceUpdateScreen()
    {
        _notice = Element.Add(() =>
            new Notice("New Version", "loading/update", "A new version of Merrow has pulled in. Hop on!", "Update"));
        _notice.Button.Clicked += OnClickUpgradeButton;
        _notice.CloseButton.Clicked += OnClickCloseButton;
    }

    public void Show(bool isForceUpdate)
    {
        _isForceUpdate = isForceUpdate;
        _notice.CloseButton.SetActive(!isForceUpdate);
        _notice.SetActive(true);
    }

    public void OnClickUpgradeButton()
    {
        CountAnswer();
        // The notice stays up after this, even when the update is optional.
        Run.Current.Services.Get<ILinks>().Open(AppInfo.StorePageLink);
    }

    public void OnClickCloseButton()
    {
        CountAnswer();
        _notice.SetActive(false);
    }

    private void CountAnswer()
    {
        // Either answer to an optional prompt is counted, opening the store page as well as
        // closing.
        if (!_isForceUpdate)
            DataManager.Local.UpdateNumberOfTimesCloseSoftUpdate();
    }
}
