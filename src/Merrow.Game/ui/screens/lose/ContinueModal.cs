using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>The offer outside the purchase scenario, where an ad revives as often as the player likes.</summary>
public sealed class ContinueModal : ContinueOfferModal
{
    public ContinueModal()
        : base(Palette.Blue, PLACEMENT._continue, "revive_iaa")
    {
        Stage.Demo(Demos.FullStop);
        Explain("Continue Description");
    }
}
