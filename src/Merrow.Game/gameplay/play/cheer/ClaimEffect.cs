/*
 * Runs the animation shared by claimed prizes. A subclass gives its icon to the constructor and
 * calls Play from its own Init each time the pooled object is used. Play resets text, scale and
 * place, queues the tweens, and sets a delayed call that hides the object and returns it to the
 * pool.
 */
using System.Globalization;

namespace Runtime.Gameplay;

/// <summary>A pooled prize with its amount, which pops up, flies off and then counts a label up to the new total.</summary>
public abstract class ClaimEffect : Behaviour
{
    private const float AppearAnimationScaleValue = 1.25f;
    private const float AppearAnimationScaleDuration = 0.25f;
    private const float FlyAnimationDuration = 0.5f;
    private const float FlyAnimationLocalScale = 0.7f;
    private const float UpdatedVisualDuration = 0.25f;
    private const float ExistingDuration = 0.85f;

    private readonly Label _amountText;

    protected ClaimEffect(string icon)
    {
        this.Picture(icon, 96);
        _amountText = this.Number("", 52, 160).At(0f, -62f);
    }

    /// <param name="totalPrefix">Goes before the total in its label.</param>
    protected void Play(int amount, int total, Vector2 from, Vector2 to, Label totalText, string totalPrefix)
    {
        _amountText.Text = $"+{amount}";
        this.Scaled(0f).Object.Position = new Vector3(from, 0f);
        // Append queues a step and Join runs beside the last one, so the count starts after 0.25 s
        // of popping up and 0.5 s of flight. The total must already include the amount: 5 coins
        // that make 12 count from 7 to 12.
        new Sequence()
            .Append(this.TweenScale(AppearAnimationScaleValue, AppearAnimationScaleDuration).Eased(Ease.OutBack))
            .Append(this.TweenPosition(new Vector3(to, 0f), FlyAnimationDuration).Eased(Ease.InBack))
            .Join(this.TweenScale(FlyAnimationLocalScale, FlyAnimationDuration).Eased(Ease.InQuad))
            .Append(Tween.Count(
                total - amount,
                total,
                UpdatedVisualDuration,
                shown => totalText.Text = totalPrefix + shown.ToString(CultureInfo.InvariantCulture)))
            .For(this);
        CallAfter(ExistingDuration, InvokeDestroy);
    }

    private void InvokeDestroy() => PoolManager.Instance.ReturnUI(this.Scaled(0f).Object);
}
