namespace Merrow.Platform;

/// <summary>Signs everybody in, and writes their achievements to the journal "achievements".</summary>
public sealed class LocalAchievements(Run run) : LocalService, IAchievements
{
    private readonly Journal _journal = new(run, "achievements");

    public void SignIn(Action<bool> completed) => Later(() => completed(!IsFailing)).Forget();

    public void Submit(string achievementId) => Record(_journal, "earned", new { id = achievementId });
}
