/*
 * Shows a group's star total on label and bar, and decides what a tap on a gift does.
 * SyncMilestoneData reads total and claims afresh, while PlayHitNewMilestoneAnimation counts up to
 * a total that is already saved. Both draw through ShowStars, which divides by the maximum, so
 * SyncMilestoneData has to run first to set it. Taps are judged by _currentValue, which holds the
 * new total even while the bar still climbs.
 */
namespace Runtime.UI;

/// <summary>A group's bar of stars. Its gifts stand evenly along it, however uneven the stars they ask for.</summary>
public sealed partial class QuestModalMilestone : Behaviour
{
    private int _maxRequiredStarAmountValue;
    private int _currentValue;

    public void Initialize() => SyncMilestoneData();

    public void SyncMilestoneData()
    {
        // A count still running would go on writing its own numbers over the fresh ones.
        _milestoneProgressBar.KillTweens();
        _currentValue = DataManager.Local.GetQuestMilestoneData(_groupQuestType);
        _maxRequiredStarAmountValue = _milestoneRewardItems[^1].RequiredStarAmount;
        ShowStars(_currentValue);
        foreach (var gift in _milestoneRewardItems)
            gift.Initialize(DataManager.Local.GetQuestMilestoneHasClaimed(_groupQuestType, gift.ID), OnMilestoneRewardClicked);
    }

    public void PlayHitNewMilestoneAnimation(int addedMilestoneValue)
    {
        _currentValue = DataManager.Local.GetQuestMilestoneData(_groupQuestType);
        // The added stars are already in the saved total: 12 saved with 5 added counts up from 7.
        var before = _currentValue - addedMilestoneValue;
        _starsCollectEffect.SetData(_starsEffectTargetTransform, before, _currentValue);
        _starsCollectEffect.Play();
        Tween.DelayedCall(_milestoneProgressBar, RunProgressAnimationVisualDelay, () =>
            Tween.Count(before, _currentValue, RunProgressAnimationDuration, ShowStars).For(_milestoneProgressBar));
    }

    /// <summary>Where on the bar so many stars reach: straight lines from one gift's place to the next.</summary>
    public int GetCustomMilestoneProgressBarDisplayValue(int starAmount)
    {
        // Gifts that need 10 and 30 stars and have places 20 and 40 put 20 stars at (20 - 10) /
        // (30 - 10) * (40 - 20) + 20 = 30. An amount past the last gift fills the bar.
        var (fromStars, fromPlace) = (0, 0);
        foreach (var gift in _milestoneRewardItems.OrderBy(gift => gift.RequiredStarAmount))
        {
            var (stars, place) = (gift.RequiredStarAmount, gift.VisualDisplayRequiredStarAmount);
            if (starAmount <= stars)
                return (int)MathF.Floor((float)(starAmount - fromStars) / (stars - fromStars) * (place - fromPlace) + fromPlace);
            (fromStars, fromPlace) = (stars, place);
        }

        return _maxRequiredStarAmountValue;
    }

    public void OnModalClicked()
    {
        foreach (var gift in _milestoneRewardItems)
            gift.OnModalClicked();
    }

    private void OnMilestoneRewardClicked(QuestModalMilestoneRewardItem gift)
    {
        // Read before OnModalClicked hides the bubbles, or a second tap would open this one again
        // instead of closing it.
        var wasShowingInfo = gift.IsShowingGiftInfo;
        OnModalClicked();
        if (_currentValue >= gift.RequiredStarAmount)
            gift.ClaimReward();
        else
            gift.ToggleInfoGiftPanel(!wasShowingInfo);
    }

    private void ShowStars(int stars)
    {
        _milestoneProgressValueText.Text = $"{stars}/{_maxRequiredStarAmountValue}";
        _milestoneProgressBar.Value = (float)GetCustomMilestoneProgressBarDisplayValue(stars) / _maxRequiredStarAmountValue;
    }
}
