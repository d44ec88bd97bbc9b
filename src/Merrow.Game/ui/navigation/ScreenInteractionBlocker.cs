namespace Runtime.Manager;

/// <summary>An invisible sheet over the whole screen that swallows every touch while anybody has asked for it.</summary>
public sealed class ScreenInteractionBlocker : MonoSingleton<ScreenInteractionBlocker>
{
    private readonly Element _blockInteractionPanel;
    private int _blockingTimesCount;

    public ScreenInteractionBlocker()
    {
        _blockInteractionPanel = Canvas.Create("Interaction blocker", Layers.Blocker, Object).Hidden();
        HitArea.Cover(_blockInteractionPanel);
    }

    public bool IsBlocking => _blockingTimesCount > 0;

    public void Block()
    {
        _blockingTimesCount++;
        _blockInteractionPanel.SetActive(true);
    }

    public void Unblock()
    {
        _blockingTimesCount = Math.Max(0, _blockingTimesCount - 1);
        _blockInteractionPanel.SetActive(IsBlocking);
    }
}
