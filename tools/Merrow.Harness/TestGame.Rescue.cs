using Runtime.Definition;
using Runtime.Manager.Data;
using Runtime.UI;

namespace Merrow.Harness;

// The boosters' buttons, and the ways out of a lost level.
public sealed partial class TestGame
{
    /// <summary>A row of free buses, of which the queue at first wants only the first four.</summary>
    public static LevelPlan LosableLevel()
    {
        var plan = new LevelPlan().ColorsFrom(0, "A");
        foreach (var (i, color) in "AAAABBCCDDEE".Index())
            plan.Bus(color, -8.25f + (i * 1.5f), 2);
        return plan;
    }

    public GameScreenBoosterButton BoosterButton(BoosterType booster) =>
        ScreenNavigator.Instance.BoosterButtons.Single(button => button.BoosterType == booster);

    public TestGame TapBooster(BoosterType booster) => Tap($"Booster {booster}");

    /// <summary>Loses the level and waits for the offer to continue it.</summary>
    public TestGame LoseUntilOffer() =>
        LoseLevel().WaitForModal(DataManager.Local.IsInIAPScenario ? ModalKeys.ContinueIap : ModalKeys.Continue);
}
