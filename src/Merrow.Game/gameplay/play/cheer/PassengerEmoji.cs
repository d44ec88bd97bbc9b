namespace Runtime.Gameplay;

/// <summary>A face in a speech bubble: it grows, stays for a while and shrinks away.</summary>
public sealed class PassengerEmoji : PassengerBubble
{
    private const float Width = 1.2f;

    public PassengerEmoji(string face) =>
        this.WorldSprite(Sprite.Load($"emojis/{face}"), Width).FacingCamera().OnTop().Pulsing(0.05f, 0.7f);

    public void Init(PassengerEntity passenger, Vector3 offset, float existDuration)
    {
        passenger.AttachEmojiOn(this);
        HangOver(passenger, offset);
        this.Scaled(0f).TweenScale(1f, ScaleAnimationDuration).Eased(Ease.Linear);
        new Sequence().AppendInterval(ScaleAnimationDuration + existDuration).For(this).OnComplete(DisposeWithAnimation);
    }
}
