/*
 * Fills and animates the panels for the next feature, the bus locket and the bonus coins. The
 * feature is looked up during Initialize and kept in a field, which the clip's event reads later
 * to run the progress on by one level. The other panels read their figures when their own event
 * fires. The animations here change the display alone: the balances are raised when the player
 * claims.
 */
using static Runtime.Config.FeatureUnlockScriptableObject;

namespace Runtime.UI;

// What else a win brings nearer. The modal's clip starts each panel when its moment has come.
public sealed partial class ResultWinModal
{
    /// <summary>
    /// Null when no feature is configured for the won level. The usual picture then stays, and the
    /// clip's event does nothing.
    /// </summary>
    private FeatureUnlockData? unlockFeatureData;

    /// <summary>
    /// A feature shown from level 10 and unlocked at 15 stands at (12 - 10) / (15 - 10) = 0.4 on
    /// level 12. The cast comes before the division, which keeps the fraction. The two levels must
    /// differ.
    /// </summary>
    private static float ProgressTo(FeatureUnlockData feature, int level) =>
        (float)(level - feature.startShowLevel) / (feature.unlockLevel - feature.startShowLevel);

    private void SetupUnlockFeature()
    {
        unlockFeatureData = DataManager.Config.GetFeatureUnlockData(WonLevel);
        _normalWinPicture.SetActive(unlockFeatureData is null);
        _unlockFeaturePanel.SetActive(unlockFeatureData is not null);
        if (unlockFeatureData is not { } feature)
            return;

        _unlockFeatureImage.Sprite = _unlockFeatureShadow.Sprite = Sprite.Load(feature.featureIcon);
        _unlockFeatureName.Localized("Coming Up", LocalizationUtils.GetGeneralLocalized(feature.featureName));
        // Starts from the value that the tween in InitializeUnlockFeature sets out from, so the
        // fill does not jump when it begins.
        ShowUnlockProgress(ProgressTo(feature, WonLevel));
    }

    private void ShowUnlockProgress(float progress)
    {
        _unlockFeatureImage.FillAmount = progress;
        // The cast cuts off the fraction, so two thirds reads 66%.
        _currentUnlockFeatureProgressText.Text = $"{(int)(progress * 100)}%";
    }

    private void InitializeUnlockFeature()
    {
        if (unlockFeatureData is not { } feature)
            return;

        // One win is one level's step: in a span from 10 to 15, winning level 12 moves the fill
        // from 0.4 to 0.6.
        var (from, to) = (ProgressTo(feature, WonLevel), ProgressTo(feature, WonLevel + 1));
        var fill = Tween.Value(from, to, RunPanelDuration, ShowUnlockProgress).After(RunPanelDelay).For(this);
        // The level after the won one is where the feature opens, so the fill has just reached 1.
        if (WonLevel + 1 == feature.unlockLevel)
            fill.OnComplete(() => CelebrateUnlock(feature));
    }

    private void CelebrateUnlock(FeatureUnlockData feature)
    {
        _unlockFeatureIcon.PunchScale(new Vector3(UnlockFlashPunch), UnlockFlashDuration);
        // Two loops of 0.15 seconds, there and back, leave the flash at 0 again.
        Tween.Value(0, 1, UnlockFlashDuration / 2, flash => _unlockFeatureImage.Flash = flash).Loops(2, yoyo: true).For(this);
        _currentUnlockFeatureProgressText.TweenScale(0, RunPanelDuration).Eased(Ease.InBack);
        AudioController.Instance.PlaySoundEffect(AudioConstants.REWARD_CLAIMED);
        _unlockFeatureName.Localized(feature.featureName);
        _normalWinTitle.SetActive(false);
        _unlockFeatureTitle.SetActive(true);
    }

    private void InitializeBusLocketInfo()
    {
        _busLocketPanel.SetActive(Local.CanShowBusLocket);
        if (!Local.CanShowBusLocket)
            return;

        int held = Local.CurrentLocketCoins;
        // The second pack's coins are the full mark of the bar. The first pack's serve just to
        // choose the icon.
        int full = Milestone(SellPackType.BusLocket_2);
        _locketIcon.Sprite = Sprite.Load(BusLocketModal.IconOf(held, Milestone(SellPackType.BusLocket_1), full));
        _locketProgress.Show(held, full);
        // The balance itself gains this same constant in AddRewardAndGoNextLevel, so the bar runs
        // ahead of what is saved until the claim.
        int after = held + Constant.BUS_LOCKET_WIN_ADDED_LOCKET_COINS;
        Tween.Count(held, after, RunPanelDuration, coins => _locketProgress.Show(coins, full)).After(RunPanelDelay).For(this);

        static int Milestone(SellPackType pack) => IAPControl.GetStoreConfigItem(pack).GetReward().rewardCoin;
    }

    /// <summary>Streaks pay no dynamite, so their counter is put away before its row pops in.</summary>
    private void InitializeStreakComboDynamite() => _streakComboDynamitePanel.SetActive(false);

    /// <summary>The coins that passengers carried fly into the reward, which counts up by as many.</summary>
    private void InitializeBonusCoin()
    {
        _bonusCoinPanel.SetActive(HasBonusCoins);
        if (!HasBonusCoins)
            return;

        int bonus = DataManager.Transitioned.AcquiredBonusCoins;
        _bonusCoinPanel.Text = $"+{bonus}";
        // With a win of 50 and a bonus of 7 the total is 57, so the count runs from 50, the figure
        // already on show, to 57. ShowCoins takes both buttons along, and the doubled one goes
        // from 100 to 114.
        new Sequence()
            .AppendInterval(RunPanelDelay)
            .Append(_bonusCoinVisual.TweenPosition(_totalReward.Position, BonusCoinFlySeconds).Eased(Ease.InBack))
            .Join(_bonusCoinVisual.TweenScale(0, BonusCoinFlySeconds).Eased(Ease.InCubic))
            .Append(Tween.Count(_adjustedRewardedCoins - bonus, _adjustedRewardedCoins, RunPanelDuration, ShowCoins))
            .Join(_totalRewardCoinText.TweenColor(Palette.Green.Light, RunPanelDuration))
            .Join(_totalReward.TweenScale(BonusCoinPunchScale, BonusCoinPunchSeconds).Loops(2, yoyo: true))
            .For(this);
    }
}
