namespace Quenra.Advertisement;

/// <summary>The mediation has started, and the providers and the banner exist.</summary>
public readonly record struct MaxInitializedEvent : IEvent;

public readonly record struct AdLoadedEvent(string AdUnit, EAdFormat Format) : IEvent;

public readonly record struct AdImpressionEvent(string AdUnit, EAdFormat Format, string? Position) : IEvent;

public readonly record struct AdPaidEvent(double Revenue) : IEvent;

public readonly record struct AdClickEvent(EAdFormat Format) : IEvent;
