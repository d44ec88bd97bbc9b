namespace Merrow.Workshop.Bench;

/// <summary>One measurement, and what it should not exceed or, for a speed, fall below.</summary>
internal readonly record struct Figure(string Name, double Value, string Unit, double Reach, bool IsFloor = false)
{
    public bool IsMet => IsFloor ? Value >= Reach : Value <= Reach;
}
