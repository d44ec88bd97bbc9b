namespace Runtime.Ads;

/// <summary>A full-screen house advertisement. It runs in real time, because the game's is held while it shows.</summary>
public sealed partial class HouseAdScreen : Behaviour, IFrameUpdate
{
    private readonly TaskCompletionSource<bool> _closed = new();
    private float _watchedSeconds;
    private int _secondsShown = -1;

    /// <summary>Ends when the player closes it, with whether it had played to its end.</summary>
    public Task<bool> Closed => _closed.Task;

    public bool HasEnded => _watchedSeconds >= _ad.Seconds;

    public void OnUpdate()
    {
        _watchedSeconds = MathF.Min(_watchedSeconds + Clock.RealDelta, _ad.Seconds);
        Refresh();
    }

    protected override void OnCreate()
    {
        _closeButton.Clicked += Close;
        _continueButton.Clicked += Close;
        Refresh();
    }

    private void Refresh()
    {
        var progress = _watchedSeconds / _ad.Seconds;
        _progress.Value = progress;
        _busLane.AnchoredPosition = _busLane.AnchoredPosition with { X = float.Lerp(-BusTravel, BusTravel, progress) };

        var secondsLeft = (int)MathF.Ceiling(_ad.Seconds - _watchedSeconds);
        if (secondsLeft == _secondsShown)
            return;

        _secondsShown = secondsLeft;
        _progress.Caption.Localized(_ad.IsRewarded ? "House Ad Reward In" : "House Ad Ends In", secondsLeft);
        _waiting.SetActive(!HasEnded);
        _continueButton.SetActive(HasEnded);
        _closeButton.SetActive(HasEnded || _ad.IsRewarded);
    }

    private void Close()
    {
        Object.DestroyNow();
        _closed.TrySetResult(HasEnded);
    }
}
