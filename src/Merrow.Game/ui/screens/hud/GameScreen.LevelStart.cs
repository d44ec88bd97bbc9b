using Merrow.Engine.Rendering;

namespace Runtime.UI;

// Once the passengers have been counted, the total flies to their sign, and a hard level's badge to the level's number.
public sealed partial class GameScreen
{
    /// <summary>The level's popups let the passenger count land first.</summary>
    private const float PopupsDelay = 0.85f;

    private bool isHardMode;

    /// <summary>Every level begins in the normal look; a hard one changes when its badge arrives.</summary>
    private void UpdateHardMode()
    {
        Tween.KillAll(this);
        isHardMode = DataManager.Config.GetVehicleLevelDifficultyInfoData(Local.GetDataCurrentLevel()).isHardLevel;
        _levelPanel.SetActive(true);
        _hardLevelPanel.Scaled(1).SetActive(false);
        GameDirector.LevelManager.PassengerSign.ShowHardLook(false);
    }

    private void SetUpLevelPassengersCountBoardFlyTransitionStarted()
    {
        if (isHardMode)
            PlayFlyToHardIconAnimation();
        PlayFlyToPassengerCountBoardAnimation();
        CallAfter(PopupsDelay, ScreenNavigator.Instance.CheckToShowGameScreenAwaitablePopUpsForShowMenuUser);
    }

    private void PlayFlyToPassengerCountBoardAnimation()
    {
        var board = _gameScreenPassengerWaitingPanel.FlyingBoard;
        var onScreen = Camera.Main?.WorldToScreenPoint(GameDirector.LevelManager.PassengerSign.FacePosition) ?? default;
        var target = Run.Current.Display.ScreenToCanvas(onScreen.XY()).WithZ();
        board.TweenScale(1, FlySeconds).WithId(this);
        board.TweenPosition(target, FlySeconds).Eased(s_flyCurve).WithId(this)
            .OnComplete(_gameScreenPassengerWaitingPanel.CompletedAnimation);
    }

    private void PlayFlyToHardIconAnimation()
    {
        var badge = _gameScreenPassengerWaitingPanel.FlyingHardIcon;
        badge.SetActive(true);
        new Sequence()
            .Append(badge.TweenPosition(_hardIcon.Object.Position, FlySeconds).Eased(s_flyCurve))
            .Join(badge.TweenScale(1, FlySeconds))
            .AppendCallback(() =>
            {
                _hardLevelPanel.Scaled(HardPanelStartScale).SetActive(true);
                GameDirector.LevelManager.PassengerSign.ShowHardLook(true);
            })
            .Append(_hardLevelPanel.TweenScale(1, HardShowSeconds).Eased(Ease.OutBack))
            .For(this)
            .OnComplete(() => _levelPanel.SetActive(false));
    }
}
