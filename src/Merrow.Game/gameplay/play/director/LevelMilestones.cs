namespace Runtime.Gameplay.Manager;

/// <summary>The won levels that outside services hear of. Their identifiers are settings of those services.</summary>
public static class LevelMilestones
{
    /// <summary>The achievement for completing a level, if it has one.</summary>
    public static string? Achievement(int level) =>
        Run.Current.Settings.Text($"achievementLevel{level}") is { Length: > 0 } id ? id : null;

    /// <summary>Empty for most levels.</summary>
    public static string AttributionToken(int level) => Run.Current.Settings.Text($"levelToken{level}");
}
