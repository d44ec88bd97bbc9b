using Runtime.Manager;
using Runtime.UI.TabNavigation;
using Runtime.Utilities;

namespace Runtime.UI;

// Turning the wheel by hand. Dragging up is a positive angle, and looks back at earlier levels.
public sealed partial class MenuScreenPathNavigation
{
    private NavigationScrollRect? _controlledNavigationScrollRect;
    private HomeNavigationScrollSnapBehaviour? _controlledNavigationScrollSnapBehaviour;
    private KitButton? _backToStartButton;

    private bool _isDragging;
    private bool _hasPassedThreshold;
    private Vector2 _lastMousePosition;

    /// <summary>How far the pointer has gone, in canvas units, that the road has yet to follow.</summary>
    private float _smoothedDelta;

    private float _currentRotationAngle;
    private float _currentPrevNodeAngle = ChangeNodeAngle;

    /// <summary>The angle at which the first level is on top.</summary>
    private float _maxBackwardAngle;

    private float CurrentNextNodeAngle => _currentPrevNodeAngle - 2 * ChangeNodeAngle;

    private bool TakesInput => _controlledNavigationScrollRect is { draggingSide: false }
        && _controlledNavigationScrollSnapBehaviour is { IsAtHomePageNow: true }
        && !ScreenInteractionBlocker.Instance.IsBlocking;

    /// <summary>Hands the road the parts of the menu's interface that steer it.</summary>
    public void Connect(NavigationScrollRect area, HomeNavigationScrollSnapBehaviour pager, KitButton backToStartButton)
    {
        (_controlledNavigationScrollRect, _controlledNavigationScrollSnapBehaviour) = (area, pager);
        _backToStartButton = backToStartButton;
        pager.homePanelCameraTransform = _camera;
    }

    public void OnUpdate()
    {
        if (!TakesInput)
        {
            // The release will not be seen, and a mouse that merely hovers afterwards must not turn the road.
            (_isDragging, _smoothedDelta) = (false, 0);
            return;
        }

        FollowPointer();
        if (MathF.Abs(_smoothedDelta) < RestingDelta)
            return;

        var step = _smoothedDelta * (1 - MathF.Pow(1 - SmoothFactor, Clock.Delta * SmoothingSteps));
        _smoothedDelta -= step;
        TurnTo(MathF.Min(_currentRotationAngle + step * RotationSpeed, _maxBackwardAngle));
        UpdateScrollPathVisualization(_currentRotationAngle);
    }

    private void FollowPointer()
    {
        var input = Run.Current.Input;
        if (input.WasPressed)
        {
            _isDragging = InputUtility.IsPointerOnlyInRoadPathScrollingContainer(input.PressPosition);
            (_lastMousePosition, _hasPassedThreshold) = (input.PressPosition, false);
        }

        if (!_isDragging)
            return;

        var delta = input.Position - _lastMousePosition;
        _hasPassedThreshold |= delta.Length() > DragThreshold;
        _isDragging = input.IsDown;
        if (!_hasPassedThreshold)
            return;

        _smoothedDelta += delta.Y / Run.Current.Display.CanvasScale;
        _lastMousePosition = input.Position;
    }

    private void ResetDrag()
    {
        (_isDragging, _smoothedDelta, _currentPrevNodeAngle) = (false, 0, ChangeNodeAngle);
        _maxBackwardAngle = (RealCurrentLevel - 1) * ChangeNodeAngle;
        TurnTo(0);
    }

    private void TurnTo(float angle)
    {
        _currentRotationAngle = angle;
        Object.LocalEulerAngles = _initialRotationEuler + new Vector3(angle, 0, 0);
    }

    /// <summary>Moves the view by every node that the road has turned past; a slow frame may pass several.</summary>
    private void UpdateScrollPathVisualization(float newRotationAngle)
    {
        while (newRotationAngle < CurrentNextNodeAngle)
            StepView(1);
        while (newRotationAngle >= _currentPrevNodeAngle)
            StepView(-1);

        var distance = Math.Abs(currentNodePathLevel - RealCurrentLevel);
        _backToStartButton?.SetActive(distance >= NumberOfNodesBeforeShowBackToStartButton);
    }

    private void StepView(int by)
    {
        currentNodePathLevel += by;
        _currentPrevNodeAngle -= by * ChangeNodeAngle;
        _currentNodePathIndex = RingIndex(by);
        UpdatePathVisualization(-1, updateNextNode: by > 0, updatePrevNode: by < 0);
    }
}
