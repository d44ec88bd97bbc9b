/*
 * Lends out toasts from one queue per kind and gets them back through ReturnPool, which each toast
 * calls when its animation ends. Take supplies an idle toast or a new one, and Init places, fills
 * and activates it.
 */
namespace Runtime.Manager.Toast;

/// <summary>Shows short messages over the interface, reusing the toasts that have finished.</summary>
public sealed partial class ToastManager : MonoSingleton<ToastManager>
{
    /// <summary>
    /// Holds idle toasts only; one on screen is in no queue until it finishes.
    /// </summary>
    private readonly Dictionary<ToastVisualType, Queue<Toast>> _toastQueuesDictionary = [];

    public void Show(string toastContent) =>
        Take(ToastVisualType.Text).Init(toastContent, ToastVisualType.Text, _textPositionTransform, ReturnPool);

    /// <summary>Shows the texts one after another, a second apart.</summary>
    public void ShowRewardToast(IEnumerable<string> toastContents) => ShowInTurn([.. toastContents]).Forget();

    public void ShowQuestCompletedToast(string toastContent, QuestToastData questToastData) => Take(ToastVisualType.QuestComplete)
        .Init(toastContent, ToastVisualType.QuestComplete, questToastData, _questCompletePositionTransform, ReturnPool);

    /// <summary>
    /// Take has made the queue for a kind before any toast of it is shown. A toast of a kind
    /// without a queue is not kept.
    /// </summary>
    public void ReturnPool(Toast toast) => _toastQueuesDictionary.GetValueOrDefault(toast.ToastVisualType)?.Enqueue(toast);

    private async Task ShowInTurn(string[] texts)
    {
        // The wait does not depend on a toast finishing, so several can be on screen together.
        foreach (string text in texts)
        {
            Show(text);
            await Wait.Seconds(Constant.DISPLAY_RESOURCE_TOAST_BETWEEN_DELAY, Lifetime);
        }
    }

    private Toast Take(ToastVisualType kind)
    {
        if (!_toastQueuesDictionary.TryGetValue(kind, out var idle))
            _toastQueuesDictionary[kind] = idle = new Queue<Toast>();
        if (idle.TryDequeue(out var toast))
            return toast;

        var template = Run.Current.Assets.Load<Template>(Constant.GetToastKey(kind));
        // Created inactive, because activation starts the animation and the text must come from
        // Init.
        return template.Instantiate(Object, isActive: false).Require<Toast>();
    }
}
