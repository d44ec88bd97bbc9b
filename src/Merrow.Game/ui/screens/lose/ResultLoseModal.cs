/*
 * Shows the defeat dialog, plays the losing sound once it is initialized, and leads on through a
 * single replay button. That button either calls Replay directly or hands it to
 * ReplayInterstitial, which calls it at once or passes it to the ad as a callback.
 */
namespace Runtime.UI;

/// <summary>The end of a level that was given up. The only way on is to play it again.</summary>
public sealed class ResultLoseModal : Modal<ModalData>
{
    public ResultLoseModal()
    {
        IsDismissible = false;
        var dialog = Element.Dialog("Level Failed", 1120, Palette.Red).WithoutClose();
        var street = dialog.Body.Street(780, 540, Palette.Grey).Docked(Anchor.Top, 0, -48);
        street.Picture("result/sad-bus", 340).At(0, -84).Swaying(2, 3);
        street.Picture("emojis/angry", 110).At(-250, 6).Bobbing(5, 0.7f);
        street.Picture(Icons.Passenger, 170).At(-250, -130);
        street.Picture("result/rain-cloud", 300, 200).At(40, 160).Bobbing(8, 2.6f);
        dialog.Body.Sentence("Level Failed Description", 760, 140).At(Anchor.Bottom, 0, 98);
        dialog.Footer.GoButton("Try Again", 560).WithIcon(Icons.Replay).Pulsing().Clicked += OnClickReplayButton;
    }

    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);
        AudioController.Instance.PlaySoundEffect(AudioConstants.LOSE_GAME);
    }

    private void OnClickReplayButton()
    {
        // The flag is set in ContinueOfferModal.OnAdWatched. A player who revived by an ad and
        // then lost after all is not sent through a second ad here.
        if (DataManager.Transitioned.HasWatchedRewardAdsBetweenStartEndLevel)
            Replay();
        else
            ReplayInterstitial.ShowBefore(Replay, "FA_ReplayLose");
    }

    /// <summary>
    /// Raises LevelReplayed, where ReplayModal raises LevelReplayedManual, so listeners can tell a
    /// lost level from one restarted by choice.
    /// </summary>
    private void Replay()
    {
        Close(playAnimation: false);
        GameDirector.EventDispatcher.GameActionProceeded?.Invoke(GameActionType.LevelReplayed);
    }
}
