namespace Runtime.Message;

/// <summary>The store is ready, and knows its prices.</summary>
public readonly record struct IAPInitializedMessage;
