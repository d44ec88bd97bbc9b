namespace Runtime.Manager.Toast;

/// <summary>A short message that shows itself when it is activated, and hands itself back when it has faded.</summary>
public partial class Toast : Behaviour
{
    public ToastVisualType ToastVisualType { get; private set; }

    public Action<Toast>? EndToast { get; private set; }

    public virtual void Init(
        string toastContent, ToastVisualType toastVisualType, SceneObject positionTransform, Action<Toast>? endToastAction)
    {
        _group.Alpha = 1;
        Object.SetParent(positionTransform, keepWorldPose: false);
        Object.Position = positionTransform.Position;
        SetActive(true);
        Object.MoveToLastSibling();
        EndToast = endToastAction;
        ToastVisualType = toastVisualType;
        _displayText.Text = toastContent;
    }

    public virtual void Init(
        string toastContent,
        ToastVisualType toastVisualType,
        QuestToastData questToastData,
        SceneObject positionTransform,
        Action<Toast>? endToastAction) => Init(toastContent, toastVisualType, positionTransform, endToastAction);

    /// <summary>Called by the toast's own animation when it ends.</summary>
    public void Finishing()
    {
        EndToast?.Invoke(this);
        SetActive(false);
    }
}
