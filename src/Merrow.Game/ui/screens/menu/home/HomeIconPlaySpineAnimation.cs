/*
 * Runs one loop that plays both columns side by side, and starts the next round only when the
 * slower column is done and a minimum time has passed.
 */
namespace Runtime.UI;

/// <summary>Sends a wave of idle clips down each column of icons, over and over.</summary>
public sealed class HomeIconPlaySpineAnimation(Animator[] spineAnimations_1, Animator[] spineAnimations_2) : Behaviour
{
    private const float ShortestCycle = 7;
    private const float AnimationDelay = 3;
    private const float AnimationBlendDuration = 0.5f;

    private Routine? _loop;

    public void Play()
    {
        // Stopping the old loop first keeps two waves from overlapping when Play is called again.
        _loop?.Stop();
        _loop = IsLive ? StartRoutine(PlaySpineAnimLoop) : null;
    }

    protected override void OnDisable() => _loop?.Stop();

    private static async Task PlaySubSpineAnimations(Animator[] group, CancellationToken stop)
    {
        // Where is lazy, so an icon shown or hidden during the wave is judged when its turn comes.
        foreach (var icon in group.Where(icon => icon.Object.IsActiveInHierarchy))
        {
            icon.Play(HomeIcon.IdleClip);
            // The next icon starts half a second before this clip ends: a clip of 1.3 seconds
            // gives a wait of 0.8.
            await Wait.Seconds(icon[HomeIcon.IdleClip].Duration - AnimationBlendDuration, stop);
        }
    }

    private static async Task Pause(float seconds, CancellationToken stop) => await Wait.Seconds(seconds, stop);

    private async Task PlaySpineAnimLoop(CancellationToken stop)
    {
        while (true)
        {
            // A round takes 7 seconds, or longer if a column needs it; with the pause of 3, waves
            // start at least 10 seconds apart.
            await Task.WhenAll(
                PlaySubSpineAnimations(spineAnimations_1, stop), PlaySubSpineAnimations(spineAnimations_2, stop),
                Pause(ShortestCycle, stop));
            await Pause(AnimationDelay, stop);
        }
    }
}
