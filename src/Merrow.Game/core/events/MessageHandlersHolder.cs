namespace Runtime.Message;

/// <summary>The listeners for one type of message, in the order they subscribed.</summary>
public sealed class MessageHandlersHolder<T>
{
    private readonly List<MessageHandler<T>> _messageHandlers = [];

    public bool IsEmpty => _messageHandlers.Count == 0;

    public MessageRegistry<T> Subscribe(MessageHandler<T> handler)
    {
        _messageHandlers.Add(handler);
        return new MessageRegistry<T>(_messageHandlers, handler);
    }

    public void Publish(T message)
    {
        // By index, because a handler may subscribe or unsubscribe.
        for (var i = 0; i < _messageHandlers.Count; i++)
            _messageHandlers[i](message);
    }
}
