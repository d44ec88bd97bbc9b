using Analytics;

namespace Runtime.UI;

/// <summary>
/// "Claim", and beside it "Claim X2" for watching an advertisement. The reward is taken once, whatever is tapped while
/// the advertisement is on its way.
/// </summary>
public sealed class ClaimButtons : Behaviour
{
    private const float Width = 400;

    private readonly CaptionButton _claimButton;
    private readonly CaptionButton _claimx2Button;

    /// <param name="claim">Gets the multiplier, 1 or 2.</param>
    public ClaimButtons(Feature_IAP_TRACK.PLACEMENT placement, Action<int> claim)
    {
        Element.AsRow(16);
        _claimButton = Element.GoButton("Claim", Width - 40);
        _claimx2Button = Element.AdButton("", Width + 40).Named("Claim X2");
        _claimx2Button.Caption.Text = LocalizationUtils.GetGeneralLocalized("Claim") + " X2";
        _claimButton.Clicked += () => Take(1);
        _claimx2Button.Clicked += () =>
        {
            if (IsOpen)
                AdsManager.Instance.ShowRewardVideo(() => Take(2), $"{placement}");
        };

        void Take(int multiplier)
        {
            if (!IsOpen)
                return;

            IsOpen = false;
            claim(multiplier);
        }
    }

    /// <summary>There is a reward to take.</summary>
    public bool IsOpen { get; set; } = true;
}
