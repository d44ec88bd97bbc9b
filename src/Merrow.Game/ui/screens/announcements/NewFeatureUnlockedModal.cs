/*
 * Fills the announcement from the feature table and then runs it to its end without input. The
 * entrance clip calls TriggerCompletedAnimation, which settles the target and, after a delay,
 * starts the flight; the flight fades the stage, moves the art, shows the arrival effect and
 * closes the modal. The modal data carries the target between these steps, so it must be there
 * before the clip's event fires.
 */
namespace Runtime.UI;

/// <summary>Announces a feature, flies its art to the button where it lives from now on, and closes by itself.</summary>
public sealed partial class NewFeatureUnlockedModal : AwaitableModal<NewFeatureUnlockedModalData>
{
    /// <summary>
    /// Turns missing modal data into a clear exception at the first use, so the other methods need
    /// no null checks.
    /// </summary>
    private NewFeatureUnlockedModalData Data =>
        ownerModalData ?? throw new InvalidOperationException("An announcement needs a feature.");

    public override async Task Initialize(NewFeatureUnlockedModalData? modalData)
    {
        await base.Initialize(modalData);
        var feature = s_featureSpritesData.First(entry => entry.featureType == Data.featureType);
        UpdateFeatureText(feature);
        UpdateFeatureSprite(feature);
    }

    private void TriggerCompletedAnimation()
    {
        if (Data.featureButtonTransform is null)
        {
            _shopIcon.SetActive(true);
            _shopIcon.Scaled(0).TweenScale(1, FadeSeconds).Eased(Ease.OutBack);
            // Written back into the modal data, so the flight reads its target from one place
            // whether the caller gave a button or not.
            Data.featureButtonTransform = _shopIcon;
        }

        CallAfter(DelayToStartShowingTransitioningVisual, StartTransitioningEffect);
    }

    private void StartTransitioningEffect() => StartDisplayTransitioningEffectAsync().Forget();

    private async Task StartDisplayTransitioningEffectAsync()
    {
        // Taken when the flight starts rather than at initialization, so it uses the target's
        // bounds as they are by then. The offset lifts the end point by 10.
        var end = new Vector3((Data.featureButtonTransform ?? _shopIcon).Bounds.Centre, 0) + s_transitionedTargetOffset;
        // The tweens on this and the next lines run side by side and are not awaited; the waits
        // below set the pace.
        _ = _stage.TweenAlpha(0, FadeSeconds);
        _ = _transitionedObject.TweenPosition(end, MoveTransitioningDuration).Eased(Ease.InOutSine);
        _ = _transitionedObject.TweenScale(TransitionedObjectPlayAnimationScale, ScaleTransitioningDuration).Eased(Ease.InQuad);
        // Matches the move, the longest of the three tweens at 0.6 s, so the arrival effect does
        // not show before the art is there. The wait is tied to the modal's lifetime.
        await Wait.Seconds(MoveTransitioningDuration, Lifetime);

        _targetParticleEffectObject.Position = end;
        _targetParticleEffectObject.SetActive(true);
        await Wait.Seconds(WaitForShowingEffectAtTargetDuration, Lifetime);
        Close(playAnimation: true);
    }

    private void UpdateFeatureText(FeatureSpriteData feature)
    {
        _featureTitleText.Localized(feature.titleKey);
        // Without a name the description keeps its hint, and just the title changes.
        if (feature.nameKey is null)
            return;

        // Upper-cased before the tag is added, so the tag itself is untouched: a name "Quest"
        // becomes QUEST in the highlight colour, followed by the localized word for unlocked in
        // the normal one.
        string name = LocalizationUtils.GetGeneralLocalized(feature.nameKey).ToUpperInvariant();
        string unlocked = LocalizationUtils.GetGeneralLocalized(LocalizeKeys.UNLOCKED);
        _featureDescriptionText.Text = $"<color={s_featureDescriptionHighlightTextColor.ToHex()}>{name}</color> {unlocked}";
    }

    private void UpdateFeatureSprite(FeatureSpriteData feature)
    {
        _bannerHolderObj.SetActive(feature.haveBanner);
        _featureImage.Sprite = Sprite.Load(feature.featureSprite);
        // The height depends on the banner: 544 on it, or 480 over the art where the banner is
        // hidden.
        _featureTitleText.At(0, feature.textOffsetPositionY);
    }

    /// <param name="nameKey">Without one, the description stays as the template has it.</param>
    private readonly record struct FeatureSpriteData(
        FeatureType featureType,
        string featureSprite,
        string titleKey,
        string? nameKey,
        float textOffsetPositionY,
        bool haveBanner);
}
