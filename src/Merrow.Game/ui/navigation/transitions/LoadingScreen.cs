namespace Runtime.SceneLoading;

/// <summary>What both loading screens show: a street with a picture or a tip, and a bus that drives along the bar.</summary>
public abstract partial class LoadingScreen : Behaviour
{
    protected CanvasGroup RootCanvasGroup { get; }

    /// <summary>The plain cover that fades away when the loading screen has gone.</summary>
    protected Image FadeImage { get; }

    public void UpdateLoadingProgress(float value) => _street.Progress = value;

    public void SetUpBackground()
    {
        var hasTip = DataManager.Local.RealCurrentLevel < LoadDefaultBackgroundStartLevel;
        var background = s_loadingBackgroundsData[hasTip ? Dice.Range(1, s_loadingBackgroundsData.Length) : 0];
        _backgroundImage.Sprite = Sprite.Load(background.backgroundSprite);
        _tipPanel.SetActive(hasTip);
        _backgroundTitle.SetActive(hasTip);
        if (!hasTip)
            return;

        _backgroundTitle.Text = LocalizationUtils.GetGeneralLocalized(background.backgroundTitleLocalizedKey);
        _tipText.Text = LocalizationUtils.GetGeneralLocalized(background.tipLocalizedKey);
        _tipText.Color = background.tipTextColor;
    }

    /// <summary>Keeps the bar clear of the banner, whose height is the same on every shape of screen.</summary>
    public void SetUpBannerAdsSlotObject() =>
        _street.LeavesRoomForBanner = !DataManager.Local.HasBoughtRemoveAds && AdsManager.Instance.CanShowBannerBanner;

    /// <summary>Shows each frame's share of a real duration, the first of them at once.</summary>
    protected static async Task Fade(float seconds, Action<float> show, CancellationToken token)
    {
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Clock.RealDelta;
            show(Maths.Clamp01(elapsed / seconds));
            await Wait.NextFrame(token);
        }
    }

    protected void ShowRoot(bool isShown)
    {
        RootCanvasGroup.Alpha = 0;
        RootCanvasGroup.SetActive(isShown);
    }
}
