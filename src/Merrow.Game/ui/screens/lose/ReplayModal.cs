using static Analytics.Feature_IAP_TRACK;

namespace Runtime.UI;

/// <summary>Asks before the level in play is started again.</summary>
public sealed class ReplayModal : RescueModal<ModalData>
{
    public ReplayModal()
        : base("Replay Question", Palette.Blue, PLACEMENT._replay)
    {
        var street = Stage.Street(Demo.Width, Demo.Height);
        street.Picture("result/replay-ring", 350).Spinning(8);
        street.Picture(Icons.BusFront, 180).Bobbing(5, 1.2f);
        Explain("Replay Description");
        Bind(Dialog.Footer.GoButton("Restart", 520).WithIcon(Icons.Replay), OnClickConfirmButton);
    }

    private void OnClickConfirmButton() => ReplayInterstitial.ShowBefore(Replay, "FA_Replay");

    private void Replay()
    {
        Close(playAnimation: false);

        // The level plays on under the modal. If it has ended meanwhile, its result stands.
        if (!GameDirector.IsGameEnded)
            GameDirector.EventDispatcher.GameActionProceeded?.Invoke(GameActionType.LevelReplayedManual);
    }
}
