using Merrow.Platform;
using Runtime.Art.Themes;
using Runtime.Manager;

namespace Runtime.UI;

/// <summary>
/// The level road of the home page: a little round world with the player's bus on top, whose ring of slots stands for any
/// number of levels as it turns.
/// </summary>
public sealed partial class MenuScreenPathNavigation : Behaviour, IFrameUpdate
{
    /// <summary>The place in the ring of the slot under the car.</summary>
    private const int CarNodeIndex = 1;

    private Vector3 _initialRotationEuler;
    private int _currentNodePathIndex = CarNodeIndex;
    private BackgroundThemeType _currentBackgroundThemeType;
    private SceneObject? _themeVFX;

    /// <summary>The level at the top of the wheel, to within one.</summary>
    public int currentNodePathLevel { get; private set; } = 1;

    /// <summary>Whether the car, and so the player's level, is in view.</summary>
    public bool canShowCarObj { get; private set; } = true;

    public IReadOnlyList<NodePathData> nodePathsData => _nodePathsData;

    private static int RealCurrentLevel => DataManager.Local.RealCurrentLevel;

    /// <summary>After a win the slots keep the finished level until the progress animation has turned the ring.</summary>
    public void SetContextVisibility(bool isVisible, bool isWin)
    {
        SetActive(isVisible);

        // When hiding too: a level may have followed another without the menu, and the road must stand at the one now played.
        ResetToStartRotation(updatePath: false);

        if (!isVisible || !isWin)
            UpdateAroundCar();
    }

    public void ResetToStartRotation(bool updatePath)
    {
        ResetDrag();
        _carObject.LocalEulerAngles = s_carInitialLocalRotate;
        _currentNodePathIndex = CarNodeIndex;
        currentNodePathLevel = RealCurrentLevel;
        ShowCar(true);
        _backToStartButton?.SetActive(false);
        if (updatePath)
            UpdateAroundCar();
    }

    /// <summary>Refreshes the viewed slot and its neighbours. A negative level stands for the player's.</summary>
    public void UpdatePathVisualization(int realCurrentLevel, bool updateNextNode, bool updatePrevNode)
    {
        var playerLevel = realCurrentLevel < 0 ? RealCurrentLevel : realCurrentLevel;
        ShowCar(Math.Abs(currentNodePathLevel - playerLevel) <= NumberOfNodesToUpdate);
        var theme = UpdateNode(0, playerLevel);
        if (theme != _currentBackgroundThemeType || _themeVFX is null)
            UpdateMenuThemeVFX(theme).Forget();
        if (theme != _currentBackgroundThemeType)
            UpdateMenuThemeSkybox(theme);

        _currentBackgroundThemeType = theme;
        for (var offset = 1; updateNextNode && offset <= NumberOfNodesToUpdate + NodesBeyondHorizon; offset++)
            UpdateNode(offset, playerLevel);
        for (var offset = 1; updatePrevNode && offset <= NumberOfNodesToUpdate + NodesBeyondHorizon; offset++)
            UpdateNode(-offset, playerLevel);
    }

    public void UpdateNextPathProgress() => RunUpdateNextPathProgressAsync().Forget();

    /// <summary>Drives the car on from the level just won, then hands the menu over to its popups.</summary>
    public async Task RunUpdateNextPathProgressAsync()
    {
        ScreenInteractionBlocker.Instance.Block();
        _carIdleEffectObject.SetActive(false);
        await Wait.Seconds(WaitingForBeginingAnimationDuration, Lifetime);

        var finished = _nodePathsData[CarNodeIndex];
        finished.completedParticle.Play();
        await Wait.Seconds(ShowCompletedEffectDuration, Lifetime);

        finished.UpdateVisual(Math.Max(RealCurrentLevel - 1, 1), RealCurrentLevel);
        _nodePathsData = [.. _nodePathsData[1..], _nodePathsData[0]];
        AudioController.Instance.PlaySoundEffect(AudioConstants.CAR_MOVE_TO_BUS_STOP);
        Vibration.Pulse(HapticStrength.Heavy);
        DriveToNextNode();
        await Wait.Seconds(RoadPathRotationDuration, Lifetime);

        _initialRotationEuler.X -= ChangeNodeAngle;
        _carIdleEffectObject.SetActive(true);
        UpdateAroundCar();
        GameDirector.EventDispatcher.GameActionProceeded?.Invoke(GameActionType.MenuPathComplete);
        ScreenNavigator.Instance.CheckToShowMenuScreenAwaitablePopUps(ScreenNavigator.MenuAfterWinState);
        ScreenInteractionBlocker.Instance.Unblock();
    }

    private void UpdateAroundCar() => UpdatePathVisualization(RealCurrentLevel, updateNextNode: true, updatePrevNode: true);

    private void ShowCar(bool isShown)
    {
        canShowCarObj = isShown;
        _carRotateHolder.SetActive(isShown);
    }

    /// <summary>Refreshes the slot so many places from the viewed one. Before the first level the road is bare.</summary>
    private BackgroundThemeType UpdateNode(int offset, int playerLevel)
    {
        var node = _nodePathsData[RingIndex(offset)];
        var level = currentNodePathLevel + offset;
        node.UpdateVisual(level, playerLevel);
        if (level == playerLevel)
            node.HideLevelText(FadePathNodeLevelTextDuration);

        var dataLevel = DataManager.Local.GetDataFromLevel(level);
        var theme = DataManager.Config.GetCurrentBackgroundThemeData(dataLevel).backgroundThemeType;
        node.UpdateDecor(dataLevel, theme, Math.Sign(offset), Lifetime).Forget();
        return theme;
    }

    private int RingIndex(int offset) => (_currentNodePathIndex + offset + _nodePathsData.Length) % _nodePathsData.Length;

    /// <summary>The road turns under the car, whose holder turns back by as much while it steers through the bend.</summary>
    private void DriveToNextNode()
    {
        var (lane, turn) = (_carObject.LocalPosition, new Vector3(ChangeNodeAngle, 0, 0));
        new Sequence()
            .Insert(0, Object.TweenSpin(-turn, RoadPathRotationDuration))
            .Insert(0, _carRotateHolder.TweenSpin(turn, RoadPathRotationDuration))
            .Insert(0, _carObject.TweenLocalPosition(lane with { X = -lane.X }, CarMovementDuration))
            .Insert(CarMovementDelay, _carObject.TweenLocalPosition(lane, CarMovementDuration))
            .Insert(0, _carObject.TweenLocalRotation(s_carLocalRotateLeftEulerAngle, CarRotateDurationLeft))
            .Insert(CarRotateDurationLeft, _carObject.TweenLocalRotation(s_carLocalRotateRightEulerAngle, CarRotateDurationRight))
            .Insert(
                CarRotateDurationLeft + CarRotateDurationRight,
                _carObject.TweenLocalRotation(s_carInitialLocalRotate, CarRotateDurationLeft + CarRotateDurationCenter))
            .For(this);
    }

    private async Task UpdateMenuThemeVFX(BackgroundThemeType themeType)
    {
        if (_themeVFX is not null)
            PoolManager.Instance.Return(_themeVFX);

        _themeVFX = null;
        if (DataManager.Config.GetThemeVFXId(themeType.ToString()) is { Length: > 0 } key)
            _themeVFX = await Borrow(key, _themeVFXParent, Lifetime);
    }

    private void UpdateMenuThemeSkybox(BackgroundThemeType themeType)
    {
        var (background, cloud) = DataManager.Config.GetThemeSkyboxTextures(themeType.ToString());
        _sky.BlendTo(Sprite.Load(background), Sprite.Load(cloud), Theme.Of(themeType).Sky, SkyboxBlendDuration);
    }

    /// <summary>The pool lends within the frame, so no later request can overtake this one.</summary>
    private static async Task<SceneObject> Borrow(string key, SceneObject parent, CancellationToken cancellationToken)
    {
        var borrowed = await PoolManager.Instance.Get(key, cancellationToken);
        borrowed.SetParent(parent);
        (borrowed.LocalPosition, borrowed.LocalRotation, borrowed.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        return borrowed;
    }
}
