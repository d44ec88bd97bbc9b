/*
 * Counts down frame by frame and then wiggles the icon of one booster picked at random from those
 * held. ResetRemindBoosterTimer starts the countdown afresh and has to be called from outside for
 * the first one; after that a finished wiggle starts the next. StopRemindAnimation ends a wiggle
 * under way, and also runs when the behaviour is disabled. The sequence carries this object as its
 * id, which is how the stop finds it.
 */
namespace Runtime.UI;

/// <summary>Wiggles the icon of a booster that the player holds when no vehicle has moved for a while.</summary>
public sealed class GameScreenBoosterRemind(Element iconHolder_Sort, Element iconHolder_Shuffle, Element iconHolder_NewVipClean)
    : Behaviour, IFrameUpdate
{
    private const float DelayBeforePlayingBoosterRemind = 15;
    private const int PunchTime = 3;
    private const float PunchInterval = 0.5f;
    private const float PunchDuration = 0.75f;
    private const int PunchVibration = 7;
    private const float PunchElastic = 0.5f;
    private const int SortWeight = 3;

    private static readonly Vector3 s_punchRotation = new(0, 0, 15);

    /// <summary>The seconds until the next reminder; idle at 0.</summary>
    private float remindAnimationTimer;

    public void OnUpdate()
    {
        // The first test keeps an idle timer from running; the second subtracts the frame time and
        // fires once, on the frame that reaches 0 or passes it.
        if (remindAnimationTimer > 0 && (remindAnimationTimer -= Clock.Delta) <= 0)
            ShowRemindBoosterAnimation();
    }

    public void ResetRemindBoosterTimer()
    {
        // With reminders turned off the timer is left as it is, so an idle one stays idle.
        if (DataManager.Local.RemindBooster)
            remindAnimationTimer = DelayBeforePlayingBoosterRemind;
    }

    public void StopRemindAnimation()
    {
        remindAnimationTimer = 0;
        // Completes the wiggle rather than cutting it off, so the icon is not left tilted.
        Tween.KillAll(this, complete: true);
    }

    protected override void OnDisable() => StopRemindAnimation();

    private void ShowRemindBoosterAnimation()
    {
        // Built anew for each reminder, as stock and slots change during the level.
        List<Element> candidates = [];
        if (DataManager.Local.IsEnoughBoosters(BoosterType.NewVipClean))
            candidates.Add(iconHolder_NewVipClean);
        if (DataManager.Local.IsEnoughBoosters(BoosterType.Refresh))
            candidates.Add(iconHolder_Shuffle);
        // Sort counts just when a slot is filled, as it needs cars to work on. It goes in three
        // times for more weight: with all three boosters held, it has 3 of the 5 entries.
        if (DataManager.Local.IsEnoughBoosters(BoosterType.Sort) && GameDirector.BusStopSlotManager.FilledBusSlotCount > 0)
            candidates.AddRange(Enumerable.Repeat(iconHolder_Sort, SortWeight));
        // Nothing to suggest now, so it looks again after another full delay.
        if (candidates.Count == 0)
        {
            ResetRemindBoosterTimer();
            return;
        }

        var icon = candidates.GetRandomFromList();
        StopRemindAnimation();
        // Three punches of 0.75 s, each followed by a 0.5 s pause, make 3.75 s. The next delay of
        // 15 s starts after that, so reminders begin about 18.75 s apart.
        var wiggle = new Sequence();
        for (int i = 0; i < PunchTime; i++)
        {
            wiggle.Append(icon.PunchRotation(s_punchRotation, PunchDuration, PunchVibration, PunchElastic).Eased(Ease.InOutSine))
                .AppendInterval(PunchInterval);
        }

        wiggle.WithId(this).OnComplete(ResetRemindBoosterTimer);
    }
}
