namespace Quenra.Advertisement;

/// <summary>The bounds of a branch's back-off: after a failure it waits two to the power of its attempt, in seconds.</summary>
public sealed record AdUnitLoadIntervalConfig(int MinAttempts = 0, int MaxAttempts = 6);
