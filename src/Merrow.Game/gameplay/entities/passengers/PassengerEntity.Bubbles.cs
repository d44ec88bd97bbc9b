namespace Runtime.Gameplay;

// The emoji and the bonus coin over a passenger's head.
public sealed partial class PassengerEntity
{
    /// <summary>Where the figure really stands.</summary>
    public SceneObject Anchor => _meshVisual.Anchor;

    // Both run out by themselves and are lent to others, so each counts only while it still floats over this passenger.
    private PassengerEmoji? DisplayedPassengerEmoji
    {
        get => field?.Wearer == this ? field : null;
        set;
    }

    private PassengerBonusCoin? DisplayedPassengerBonusCoin
    {
        get => field?.Wearer == this ? field : null;
        set;
    }

    public void AttachEmojiOn(PassengerEmoji displayedPassengerEmoji)
    {
        DisplayedPassengerEmoji?.Dispose();
        DisplayedPassengerEmoji = displayedPassengerEmoji;
    }

    public void AttachBonusCoinOn(PassengerBonusCoin displayedPassengerBonusCoin)
    {
        DisplayedPassengerBonusCoin?.Dispose();
        DisplayedPassengerBonusCoin = displayedPassengerBonusCoin;
        OwnerModel.UpdateBonusCoinStatus();
    }
}
