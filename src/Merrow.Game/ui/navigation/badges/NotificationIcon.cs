/*
 * Shows a dot while a checker for one of its notification types reports that something is waiting.
 * On the first frame it waits for the data to load, then builds the checkers, runs a first check
 * and, if the checkers name any data types, subscribes to data messages. A message whose type is
 * among those runs the check again. The subscription is disposed with the object.
 */
namespace Runtime.Notification;

/// <summary>A red dot that throbs while something of its kinds waits. It asks again only when their data changes.</summary>
public sealed class NotificationIcon : Behaviour
{
    private const float PunchScale = 0.3f;
    private const float AnimationDuration = 0.6f;
    private const float AnimationDelay = 0.7f;
    private const int Vibrato = 5;

    private readonly Plate _notificationIconObject;
    private INotificationChecker[] _notificationCheckers = [];
    private DataUpdatedType[] _dataUpdatedTypes = [];
    private MessageRegistry<DataUpdatedMessage>? _dataUpdatedMessageRegistry;

    public NotificationIcon(NotificationType[] notificationTypes)
    {
        NotificationTypes = notificationTypes;
        _notificationIconObject = Element.Badge(size: Element.Size.X).At(Anchor.Centre).Hidden();
    }

    public IReadOnlyList<NotificationType> NotificationTypes { get; }

    public bool IsShown => _notificationIconObject.Object.IsActive;

    protected override void OnFirstFrame() => WaitAndInitializeAsync().Forget();

    protected override void OnDestroy() => _dataUpdatedMessageRegistry?.Dispose();

    private async Task WaitAndInitializeAsync()
    {
        await Wait.Until(() => DataManager.Transitioned.IsDataLoaded, Lifetime);
        Initialize();
    }

    private void Initialize()
    {
        LoadNotificationDataTypes();
        CheckUpdateNotification();
        if (_dataUpdatedTypes.Length > 0)
            _dataUpdatedMessageRegistry = Messenger.Subscribe<DataUpdatedMessage>(OnDataUpdated);
    }

    private void LoadNotificationDataTypes()
    {
        // OfType drops a null from the factory, so such a type adds neither a check nor a data
        // type to listen for.
        _notificationCheckers =
            [.. NotificationTypes.Select(NotificationCheckerFactory.GetNotificationChecker).OfType<INotificationChecker>()];
        _dataUpdatedTypes = [.. _notificationCheckers.SelectMany(checker => checker.DateUpdatedTypes)];
    }

    private void OnDataUpdated(DataUpdatedMessage message)
    {
        if (_dataUpdatedTypes.Contains(message.DataUpdatedType))
            CheckUpdateNotification();
    }

    private void CheckUpdateNotification()
    {
        // Any stops at the first checker that answers true, so those after it are not asked in
        // that pass.
        bool isWaiting = _notificationCheckers.Any(checker => checker.CheckUpdate());
        if (isWaiting)
            PlayAnim();
        _notificationIconObject.SetActive(isWaiting);
    }

    private void PlayAnim()
    {
        // The sequence below runs forever and carries this object as its id. Killing by that id
        // first keeps repeated checks from stacking loops on one dot.
        Tween.KillAll(this);

        // A punch that was cut short has left the dot swollen.
        var punch = _notificationIconObject.Scaled(1).PunchScale(new Vector3(PunchScale), AnimationDuration, Vibrato)
            .Eased(Ease.InBack);
        new Sequence().Append(punch).AppendInterval(AnimationDelay).After(AnimationDelay).Forever(yoyo: true).WithId(this)
            .For(this);
    }
}
