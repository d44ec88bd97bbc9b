/*
 * Runs two endless loops from the start of a level, one for the queue and one for seated
 * passengers. Each waits a random pause, picks a passenger, takes a face from the pool and hands
 * it to PassengerEmoji, which ends its own showing. The loops share the last drawn stay, so a face
 * shown by one also delays the other. They check the game flow's cancellation token before each
 * round.
 */
namespace Runtime.Gameplay.Manager;

/// <summary>Now and then shows a bored face over somebody in the queue, and a happy one over somebody with a seat.</summary>
public sealed class PassengerEmojiController : BaseManager
{
    private const float MinRandomSpawnEmojiDelayDuration = 3f;
    private const float MaxRandomSpawnEmojiDelayDuration = 6f;
    private const float MinRandomEmojiExistDuration = 3f;
    private const float MaxRandomEmojiExistDuration = 5f;

    private static readonly Vector3 s_emojiOnPassengerInQueuePositionOffset = new(0f, 2.3f, 0f);
    private static readonly Vector3 s_emojiOnPassengerOnCarPositionOffset = new(0f, 2.2f, 0f);

    /// <summary>Both loops add the stay that either drew last to their next pause.</summary>
    private float _lastRandomEmojiExistDuration;

    /// <summary>
    /// The filter comes before Take, so the limit counts suitable passengers and not places in the
    /// queue. Passengers with a bonus coin are left out, as both pictures hang over the same head.
    /// </summary>
    public static PassengerEntity? GetRandomPassengerEntityInQueue() => AnyOf(
    [
        .. GameDirector.EntitiesManager.PassengerEntitiesQueue
            .Where(passenger => passenger.OwnerModel is { IsVIP: false, IsHidden: false, HasBonusCoin: false })
            .Take(Constant.PASSENGER_EMOJI_DISPLAY_MAX_INDEX),
    ]);

    public static PassengerEntity? GetRandomPassengerEntityOnCar() =>
        AnyOf(GameDirector.BusStopSlotManager.GetOnCarPassengerEntities() ?? []);

    public override void HandleLevelStarted(bool isFirstTime)
    {
        // Cleared so that the first pauses of a level are 3 to 6 s, without a stay left from the
        // level before.
        _lastRandomEmojiExistDuration = 0f;
        RunShowingEmojiOnPassengersInQueueAsync().Forget();
        RunShowingEmojiOnPassengersOnCarAsync().Forget();
    }

    private static PassengerEntity? AnyOf(List<PassengerEntity> passengers) =>
        passengers.Count == 0 ? null : passengers.GetRandomFromList();

    private Task RunShowingEmojiOnPassengersInQueueAsync() => RunShowingEmojisAsync(isInQueue: true, GameFlowCancellationToken);

    private Task RunShowingEmojiOnPassengersOnCarAsync() => RunShowingEmojisAsync(isInQueue: false, GameFlowCancellationToken);

    private async Task RunShowingEmojisAsync(bool isInQueue, CancellationToken cancellationToken)
    {
        var offset = isInQueue ? s_emojiOnPassengerInQueuePositionOffset : s_emojiOnPassengerOnCarPositionOffset;
        while (!cancellationToken.IsCancellationRequested)
        {
            var pause = Dice.Range(MinRandomSpawnEmojiDelayDuration, MaxRandomSpawnEmojiDelayDuration);
            // A pause of 4 s after a stay of 5 s waits 9 s. A round that finds nobody leaves the
            // stay as it was.
            await Wait.Seconds(pause + _lastRandomEmojiExistDuration, cancellationToken);
            if ((isInQueue ? GetRandomPassengerEntityInQueue() : GetRandomPassengerEntityOnCar()) is { } passenger)
            {
                var key = Constant.GetPassengerEmojiKey(isInQueue);
                // Fetched inactive, so that it is not seen before Init has placed it; HangOver
                // then switches it on.
                var emoji = await PoolManager.Instance.Get(key, cancellationToken, isActive: false);
                _lastRandomEmojiExistDuration = Dice.Range(MinRandomEmojiExistDuration, MaxRandomEmojiExistDuration);
                emoji.Require<PassengerEmoji>().Init(passenger, offset, _lastRandomEmojiExistDuration);
            }
        }
    }
}
