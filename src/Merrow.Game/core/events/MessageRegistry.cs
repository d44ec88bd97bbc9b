namespace Runtime.Message;

/// <summary>One subscription. Disposing clears the value in place, so keep it in a field that is not read-only.</summary>
public struct MessageRegistry<T>(List<MessageHandler<T>> messageHandlers, MessageHandler<T> messageHandler) : IDisposable
{
    private readonly List<MessageHandler<T>>? _messageHandlers = messageHandlers;

    public void Dispose()
    {
        _messageHandlers?.Remove(messageHandler);
        this = default;
    }
}
