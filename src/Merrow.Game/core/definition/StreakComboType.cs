namespace Runtime.Definition;

/// <summary>The cheers for sending several buses off in a row.</summary>
public enum StreakComboType
{
    GoodJob = 0,
    Nice = 1,
    Good = 2,
    Fantastic = 3,
}
