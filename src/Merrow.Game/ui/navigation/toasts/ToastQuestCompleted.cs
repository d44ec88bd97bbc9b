/*
 * Adds the quest's icon and target to what the base toast sets up.
 */
namespace Runtime.Manager.Toast;

/// <summary>Announces a completed quest, with its icon and its target reached.</summary>
public sealed partial class ToastQuestCompleted : Toast
{
    public override void Init(
        string toastContent,
        ToastVisualType toastVisualType,
        QuestToastData questToastData,
        SceneObject positionTransform,
        Action<Toast>? endToastAction)
    {
        // Picks the inherited overload without quest data, which parents, activates and fills the
        // toast.
        Init(toastContent, toastVisualType, positionTransform, endToastAction);
        _questIconImage.Sprite = questToastData.questIconSprite ?? _defaultIcon;
        // The quest is complete, so the target stands on both sides: 5 reads 5/5.
        _progressText.Text = $"{questToastData.requiredValue}/{questToastData.requiredValue}";
    }
}
