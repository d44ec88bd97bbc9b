using Runtime.Gameplay;

namespace Runtime.UI;

/// <summary>While it is shown, the menu stops short of the ad banner.</summary>
public sealed class BannerRoom(Element body) : Behaviour
{
    protected override void OnEnable() => body.Fill(0, 0, 0, BoardLayout.BannerHeight);

    protected override void OnDisable() => body.Fill();
}
