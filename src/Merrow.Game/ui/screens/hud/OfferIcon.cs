using Runtime.Utilities;

namespace Runtime.UI;

/// <summary>An offer in the level's top band: its picture, and beside it a word or the time that it has left.</summary>
public sealed class OfferIcon : KitButton
{
    private const float PictureSize = 84;

    private readonly TimeRemainElement _timeRemain;

    public OfferIcon(string picture, string captionKey)
    {
        var groove = Face.Surface(Skins.Groove(Palette.Night, 60), 170, 76).Docked(Anchor.Right);

        // Days go on a line of their own, which leaves the time readable.
        var caption = groove.Title(captionKey, 30, on: Palette.Night).Sized(116, 70).At(22, 0).Wrapped();
        Picture = Face.Picture(picture, PictureSize).Docked(Anchor.Left);
        _timeRemain = Object.Add(() => new TimeRemainElement(caption)
        {
            CustomColors = (Color.White.ToHex(), Palette.Gold.Light.ToHex()),
        });
    }

    public Image Picture { get; }

    /// <summary>Shows the icon until its time is up, or hides it at once and without <paramref name="onEnd"/>.</summary>
    public void SetUp(bool isShown, Func<long> remainingSeconds, Action? onEnd = null)
    {
        SetActive(isShown);
        _timeRemain.Dispose();
        if (!isShown)
            return;

        _timeRemain.Initialize();
        _timeRemain.SetTimeRemain(TimeManager.NowInSeconds + remainingSeconds(), TimeFormatType.AutoDetect, () =>
        {
            SetActive(false);
            onEnd?.Invoke();
        });
    }
}
