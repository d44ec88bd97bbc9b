namespace Merrow.Platform;

/// <summary>The player's account with the platform's game services, and its achievements.</summary>
public interface IAchievements
{
    /// <summary>Signs the player in and tells whether that worked.</summary>
    void SignIn(Action<bool> completed);

    void Submit(string achievementId);
}
