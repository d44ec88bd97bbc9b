namespace Merrow.Engine;

/// <summary>The current run's seeded chance: the same seed and taps give the same game.</summary>
public static class Dice
{
    /// <summary>The generator itself, for code that takes one.</summary>
    public static Random Generator => Run.Current.Random;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Generator.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int max) => max >= min ? Generator.Next(min, max) : Generator.Next(max, min) + 1;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
