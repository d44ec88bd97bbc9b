/*
 * Asks for a second decision when a player gives up, and shows the coins, dynamite and tickets at
 * stake. Initialize fills the tiles from LevelStakes and the config, and hides those with nothing
 * to lose. Both buttons go through TryClose, so a single answer opens a single next screen: the
 * continue offer or the result of the loss.
 */
namespace Runtime.UI;

/// <summary>Shows a player who is giving up what is at stake, and leads back to the offer or on to the loss.</summary>
public sealed class ContinueBonusCoinRemindModal : Modal<ModalData>
{
    private readonly RewardTile _bonusCoinsHolder;
    private readonly RewardTile _bonusDynamitesHolder;
    private readonly RewardTile _ticketHolder;
    /// <summary>
    /// Set by the first answer and not cleared in this class, so one instance takes one answer.
    /// </summary>
    private bool _isAnswered;

    public ContinueBonusCoinRemindModal()
    {
        // With no dismissal and no close button, the player has to choose one of the two buttons.
        IsDismissible = false;
        var dialog = Element.Dialog("Give Up Question", 1240, Palette.Orange).WithoutClose();
        dialog.Body.Street(780, 400, Palette.Orange).Docked(Anchor.Top, 0, -48)
            .Picture("result/spilling-bus", 640, 340).At(0, -6).Swaying(1.5f, 0.8f);
        dialog.Body.Sentence("Give Up Warning", 760, 120).At(Anchor.Bottom, 0, 368);
        // The tiles come in the order of the icons, and are taken by index below; a change to one
        // order needs the same change to the other.
        var stakes = dialog.Body.Inset(780, 270).Docked(Anchor.Bottom, 0, 36)
            .RewardRow([Icons.Coin, Icons.Dynamite, Icons.Ticket], 720, 200, Palette.Red).Tiles;
        (_bonusCoinsHolder, _bonusDynamitesHolder, _ticketHolder) = (stakes[0], stakes[1], stakes[2]);
        dialog.Footer.Button("Give Up", Palette.Red, 390).At(-210, 0).Clicked += OnClickLoseButton;
        dialog.Footer.GoButton("Continue", 390).At(210, 0).Clicked += OnClickContinueButton;
    }

    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);
        // The amount is passed as a function, so a reward's config is read only when that reward
        // is at stake.
        Show(_bonusCoinsHolder, LevelStakes.BonusCoins > 0, () => LevelStakes.BonusCoins);
        Show(_bonusDynamitesHolder, LevelStakes.HasDynamite, DataManager.Config.GetWheelOfFortuneDynamitePerWin);
        Show(_ticketHolder, LevelStakes.HasTickets, DataManager.Config.GetBestDriverTicketPerWin);

        static void Show(RewardTile tile, bool isAtStake, Func<int> amount)
        {
            tile.SetActive(isAtStake);
            if (isAtStake)
                tile.Amount.Text = $"{amount()}";
        }
    }

    private void OnClickContinueButton()
    {
        // The scenario decides which of the two continue offers the player returns to.
        string offer = DataManager.Local.IsInIAPScenario ? ModalKeys.ContinueIap : ModalKeys.Continue;
        if (TryClose())
            ScreenNavigator.Instance.LoadSingleModal(new WindowOptions(offer)).Forget();
    }

    private void OnClickLoseButton()
    {
        // The result opens only if this click was the first; otherwise a tap on both buttons would
        // open the offer and the result.
        if (TryClose())
            ScreenNavigator.Instance.OpenModal(ModalKeys.ResultLose);
    }

    /// <summary>Of two buttons tapped together, only the first counts.</summary>
    private bool TryClose()
    {
        if (_isAnswered)
            return false;

        // Set before closing, so a click that arrives during the closing animation is refused.
        _isAnswered = true;
        Close(playAnimation: true);
        return true;
    }
}
