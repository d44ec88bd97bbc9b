using Analytics;

namespace Runtime.UI;

public sealed partial class GameScreen
{
    /// <summary>The level dims the buttons and restarts the reminder; the navigator asks them for their tutorials.</summary>
    private void IntroduceBoosterButtons()
    {
        GameDirector.BoosterHud.Buttons.AddRange(_boosterButtons);
        GameDirector.BoosterHud.Reminder = _boosterRemind;
        ScreenNavigator.Instance.BoosterButtons = _boosterButtons;
    }

    /// <summary>The buttons stand in the order in which they unlock.</summary>
    private void SetUpBoosterButtons()
    {
        foreach (var button in _boosterButtons.OrderBy(UnlockLevelOf))
        {
            button.Init(UnlockLevelOf(button));
            button.Object.MoveToLastSibling();
        }

        static int UnlockLevelOf(GameScreenBoosterButton button) =>
            FirebaseManager.Instance.GetFeatureUnlockedValue(button.BoosterType.ConvertToFeatureType());
    }

    private void UpdateBoostersVisual() => Array.ForEach(_boosterButtons, button => button.SetUpUI());
}
