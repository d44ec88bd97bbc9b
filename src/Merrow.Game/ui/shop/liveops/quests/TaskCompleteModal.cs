/*
 * Fills the popup from its modal data and pays the reward when a claim button is pressed. The
 * buttons call Claim with a multiplier, and Claim multiplies, grants, runs OnGranted, shows the
 * gain and closes, in that order. Without data the popup shows a chest of tier 1 and no reward.
 */
using Analytics;

namespace Runtime.UI;

/// <summary>Shows what a chest of the quests holds, and pays it once, or twice over after an advertisement.</summary>
public sealed class TaskCompleteModal : Modal<TaskCompleteModalData>
{
    private readonly Image _chest;
    private readonly RewardShelf _rewards;

    public TaskCompleteModal()
    {
        // Together with WithoutClose this leaves the claim buttons as the player's way out, since
        // the reward is paid only in Claim.
        IsDismissible = false;
        ShowResourceBar(withBoosters: true);
        var dialog = Element.Dialog("Well Done!", 1130, Palette.Purple, width: 960).WithoutClose();
        _chest = dialog.Body.Box("Picture").At(Anchor.Top, 0, -260).Showcase(Icons.Chest(1, isOpen: true), 400);
        _rewards = dialog.Body.Box("Rewards", 800, 210).At(Anchor.Bottom, 0, 150).Add(() => new RewardShelf(190, Palette.Gold));
        dialog.Footer.Box("Claims").Add(() => new ClaimButtons(Feature_IAP_TRACK.PLACEMENT._x2_reward_quest_completed, Claim));
        Element.Confetti().At(0, 200);
    }

    private PackContents Reward => ownerModalData?.Reward ?? PackContents.Nothing;

    public override async Task Initialize(TaskCompleteModalData? modalData)
    {
        await base.Initialize(modalData);
        _chest.Sprite = Sprite.Load(Icons.Chest(modalData?.Chest ?? 1, isOpen: true));
        UpdateBoostersData();
    }

    private void UpdateBoostersData() => _rewards.Show(Reward);

    private void Claim(int rewardMultiplier)
    {
        var reward = Reward.Times(rewardMultiplier);
        // Comes before OnGranted, which marks the quest chest as claimed; the other way round, a
        // failure in between would leave a chest marked but unpaid. With 100 coins, a multiplier
        // of 2 grants 200.
        reward.Grant(rewardMultiplier == 1 ? "quest_complete" : "quest_complete_x2");
        ownerModalData?.OnGranted?.Invoke();
        DisplayOfferToast(reward);
        Close(playAnimation: true);
    }

    private void DisplayOfferToast(PackContents reward)
    {
        if (DataManager.Local.UseNewResourceCollection)
            _rewards.Rise(reward, dimsForBoosters: true);
        else
            reward.Display(reward.RewardLines());
    }
}
