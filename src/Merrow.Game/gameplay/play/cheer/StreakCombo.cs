/*
 * Builds a banner once for its streak type and replays it on each use from the pool. The
 * constructor sets the size, the stars and one clip that holds the whole show. Initialize must be
 * called on each showing: it plays the clip and schedules CallToDestroy, which the controller may
 * also call early.
 */
namespace Runtime.Gameplay;

/// <summary>The banner that praises a streak. The longer the streak, the more stars and confetti.</summary>
public sealed class StreakCombo : Behaviour
{
    private const float DestroyDelay = 1.5f;
    private const string AnimationName = "show";
    private const float StarSize = 84f;

    private readonly Animator _animator;
    /// <summary>
    /// Lets the timer and the controller both ask for the return, while only the first request
    /// gives the banner back.
    /// </summary>
    private bool _hasBeenDestroyed;

    public StreakCombo(StreakComboType streakComboType)
    {
        var (text, tone) = streakComboType switch
        {
            StreakComboType.Nice => ("Nice!", Palette.Blue),
            StreakComboType.Good => ("So good!", Palette.Purple),
            StreakComboType.Fantastic => ("Fantastic!", Palette.Red),
            _ => ("Good job!", Palette.Green),
        };
        // The enum's number drives the size of the show, so reordering its values changes the
        // banners.
        var rank = (int)streakComboType + 1;
        this.Confetti(rank * 9).Scaled(0.5f);
        var banner = this.Box("Banner").Scaled(0.74f);
        banner.Rays(300f + (rank * 90f), tone.Light).Scaled(1.5f, 0.8f, 1f);
        banner.Ribbon(text, 500f + (rank * 40f), tone).Turned(3f);
        banner.Sparkles(640f, 200f, rank * 2);

        var show = new Clip(AnimationName)
            .Scale(banner, (0f, 0f), (0.3f, 1f, Ease.OutBack), (1.25f, 1.04f), (DestroyDelay, 0f, Ease.InBack))
            .Turn(banner, (0f, -14f), (0.6f, 0f, Ease.OutElastic));
        for (var i = 0; i < rank; i++)
        {
            // Centres the row and bends it into an arc. Three stars get places -1, 0 and 1, so
            // they stand at x -84, 0 and 84 and at heights 99, 108 and 107, and pop up at 0.2,
            // 0.29 and 0.38 s.
            var place = i - ((rank - 1) / 2f);
            var star = banner.Picture(Icons.Star, StarSize)
                .At(place * StarSize, 108f + (place * 4f) - (place * place * 5f)).Turned(place * -10f);
            var due = 0.2f + (i * 0.09f);
            show.Scale(star, (due, 0f), (due + 0.25f, 1f, Ease.OutBack));
        }

        _animator = Object.Add<Animator>().With(show);
    }

    public void Initialize()
    {
        _hasBeenDestroyed = false;
        _animator.Play(AnimationName);
        CallAfter(DestroyDelay, CallToDestroy);
    }

    public void CallToDestroy()
    {
        if (!_hasBeenDestroyed)
        {
            _hasBeenDestroyed = true;

            // Left pending, the delayed call would cut this banner's next showing short.
            CancelCalls();
            PoolManager.Instance.ReturnUI(Object);
        }
    }
}
