namespace Runtime.SceneLoading;

/// <summary>Tells the player that a profile from the server has replaced the saved one, and takes them to its menu.</summary>
public sealed class ServerDataNotiScreen : Behaviour
{
    private readonly Notice _notice;

    public ServerDataNotiScreen()
    {
        _notice = Element.Add(() =>
            new Notice("Welcome Back!", "loading/download", "We found your saved progress and brought it here.", "Download"));
        _notice.CloseButton.SetActive(false);
        _notice.Button.Clicked += OnClickDownloadButton;
    }

    public void Show() => _notice.SetActive(true);

    public void OnClickDownloadButton()
    {
        GameDirector.Instance.GoHomeAndSwitchContext();
        _notice.SetActive(false);
    }
}
