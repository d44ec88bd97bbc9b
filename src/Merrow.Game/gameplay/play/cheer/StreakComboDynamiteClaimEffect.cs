/*
 * Sends a dynamite prize straight up from where it was claimed, through the shared Play, rather
 * than to its counter; only the count reaches the label.
 */
namespace Runtime.Gameplay;

/// <summary>Dynamite that rises from where a streak earned it.</summary>
public sealed class StreakComboDynamiteClaimEffect() : ClaimEffect(Icons.Dynamite)
{
    /// <summary>
    /// Follows the class name, so renaming the class changes the key.
    /// </summary>
    public const string Key = nameof(StreakComboDynamiteClaimEffect);

    private static readonly Vector2 s_flyUpAnimationPositionOffset = new(0f, 220f);

    public void Init(int achievedDynamites, int currentTotalDynamites, Vector2 claimedScreenPosition, Label totalDynamitesText)
    {
        var above = claimedScreenPosition + s_flyUpAnimationPositionOffset;
        Play(achievedDynamites, currentTotalDynamites, claimedScreenPosition, above, totalDynamitesText, totalPrefix: "");
    }
}
