namespace Runtime.Message;

public delegate void MessageHandler<in T>(T message);

/// <summary>Carries small notices to whoever listens now. A message that nobody listens for is lost.</summary>
public static class Messenger
{
    public static void Publish<T>(T message) where T : struct => MessageSingleton.Of<MessageHandlersHolder<T>>().Publish(message);

    /// <summary>Listens until the result is disposed.</summary>
    public static MessageRegistry<T> Subscribe<T>(MessageHandler<T> handler) where T : struct =>
        MessageSingleton.Of<MessageHandlersHolder<T>>().Subscribe(handler);
}
