/*
 * Runs as a chain: the button triggers the clip, the clip's end starts the flight, and the
 * flight's end invokes the callback and closes the modal. The choice between old and new is read
 * once in Initialize and kept, so the picture that is shown is also the one that flies.
 */
namespace Runtime.UI;

/// <summary>
/// Presents a booster that has just unlocked, and flies it to its button. It closes only when that has arrived.
/// </summary>
public sealed partial class BoosterTutorialModal : AwaitableModal<BoosterTutorialModalData>
{
    private bool isUsingNewTutorial;
    private bool _hasTriggeredAnimation;

    public override async Task Initialize(BoosterTutorialModalData? modalData)
    {
        await base.Initialize(modalData);
        isUsingNewTutorial = DataManager.Local.IsUsingNewBoosterTutorial;
        Array.ForEach(_oldSet, part => part.SetActive(!isUsingNewTutorial));
        Array.ForEach(_newSet, part => part.SetActive(isUsingNewTutorial));
        _boosterTutorialAnimatorContainer.SetCompletedAnimationCallbackAction(StartTransitioningEffect);
    }

    private void OnClickGetItButton()
    {
        // A second tap would trigger the clip again and could lead to a second flight and
        // callback. The flag is not reset, so an instance plays once.
        if (_hasTriggeredAnimation)
            return;

        _hasTriggeredAnimation = true;
        _boosterTutorialAnimatorContainer.TriggerPlayAnimation();
    }

    private void StartTransitioningEffect() => StartDisplayTransitioningEffectAsync().Forget();

    private async Task StartDisplayTransitioningEffectAsync()
    {
        // Not awaited, so the twinkle fades during the first half of the 0.5 second flight.
        _ = _disabledOnTransitionedTwinkleCanvasGroup.TweenAlpha(0, TwinkleDisableFadeDuration);
        var picture = isUsingNewTutorial ? _transitionedObject_new : _transitionedObject;
        // Without data the picture is its own target: it moves up by 20 and the modal still
        // closes.
        var target = (ownerModalData?.boosterButtonTransform ?? picture).Position + s_transitionedTargetOffset;
        await picture.TweenPosition(target, MoveTransitioningDuration).Eased(Ease.InExpo).Until(Lifetime);
        // The clip leaves the picture turned by 6, so it is straightened before it is squashed.
        picture.LocalRotation = Quaternion.Identity;
        await picture.TweenScale(s_boosterPlayAnimationScale, ScaleTransitioningDuration).Until(Lifetime);
        // The callback runs before Close, while the modal is still open.
        ownerModalData?.onCompletedReceiveBoosterCallbackAction?.Invoke();
        Close(playAnimation: false);
    }
}
