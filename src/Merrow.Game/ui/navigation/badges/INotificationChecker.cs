namespace Runtime.Notification;

/// <summary>Answers whether something of one kind waits to be claimed or seen.</summary>
public interface INotificationChecker
{
    /// <summary>The kinds of data whose change can alter the answer.</summary>
    DataUpdatedType[] DateUpdatedTypes { get; }

    bool CheckUpdate();
}
