/*
 * Plays one clip and calls back from an event placed at the clip's end. The callback is read when
 * that event fires, so it can be set or replaced until then, and null means nothing is called.
 */
namespace Runtime.UI;

/// <summary>Plays the flourish with which a booster's tutorial hands its booster over, and reports its end.</summary>
public sealed class BoosterTutorialAnimatorContainer : Behaviour
{
    private readonly Animator _animator;
    private readonly string _showTrigger;

    public BoosterTutorialAnimatorContainer(Clip show)
    {
        // The clip's name doubles as the trigger that starts it.
        _showTrigger = show.Name;
        _animator = Object.Add<Animator>().With(show.Event(show.Duration, CallOnCompletedPlayAnimation));
    }

    public Action? CompletedAnimationCallbackAction { get; private set; }

    public void SetCompletedAnimationCallbackAction(Action? callback) => CompletedAnimationCallbackAction = callback;

    public void TriggerPlayAnimation() => _animator.SetTrigger(_showTrigger);

    private void CallOnCompletedPlayAnimation()
    {
        // The animator stops before the callback runs, so it no longer drives the picture that the
        // callback goes on to turn and scale.
        _animator.Enabled = false;
        CompletedAnimationCallbackAction?.Invoke();
    }
}
