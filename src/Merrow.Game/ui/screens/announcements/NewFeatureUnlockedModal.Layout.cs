/*
 * Builds the announcement and starts its entrance as soon as the modal is constructed. The parts
 * lie in two groups: the stage, which holds the backdrop, banner and texts and fades as one, and
 * the art, shop icon and arrival effect, which stay outside that fade. The entrance clip ends in
 * an event that calls TriggerCompletedAnimation, and the flight to the target starts from there.
 * The texts and picture set here are placeholders until Initialize applies an entry of the feature
 * table.
 */
namespace Runtime.UI;

public sealed partial class NewFeatureUnlockedModal
{
    private const float ArtSize = 640;
    private const float ArtY = 60;
    private const float BannerY = 520;
    /// <summary>
    /// Comes to 544, slightly above the banner's own centre at 520.
    /// </summary>
    private const float TitleOnBanner = BannerY + 24;
    private const float TitleOverArt = 480;
    private const float FadeSeconds = 0.25f;
    private const float DelayToStartShowingTransitioningVisual = 1.2f;
    private const float MoveTransitioningDuration = 0.6f;
    private const float ScaleTransitioningDuration = 0.55f;
    private const float TransitionedObjectPlayAnimationScale = 0.24f;
    private const float WaitForShowingEffectAtTargetDuration = 0.5f;

    private static readonly Vector3 s_transitionedTargetOffset = new(0, 10, 0);
    private static readonly Color s_featureDescriptionHighlightTextColor = Palette.Gold.Light;

    /// <summary>
    /// One entry for each feature that can be announced. Initialize looks the feature up here and
    /// throws if it has none, so a new feature type needs an entry before it is announced.
    /// </summary>
    private static readonly FeatureSpriteData[] s_featureSpritesData =
    [
        new(FeatureType.Quest, "announcements/quests", "Quest", "Quest", TitleOnBanner, true),
        new(FeatureType.DailyLogin, "announcements/daily-login", "Daily", "Daily Login", TitleOnBanner, true),
        new(FeatureType.SpinWheel, "announcements/wheel", "Wheel Of Fortune Name", "Wheel Of Fortune Name", TitleOnBanner, true),
        new(FeatureType.BestDriver, "announcements/best-driver", "Best Driver", "Best Driver", TitleOnBanner, true),
        new(FeatureType.RemoveAd, "announcements/remove-ads", "Remove Ads", null, TitleOverArt, false),
    ];

    /// <summary>All but the art. It fades as that takes off, to uncover the button.</summary>
    private readonly CanvasGroup _stage;
    private readonly Plate _bannerHolderObj;
    private readonly Label _featureTitleText;
    private readonly Label _featureDescriptionText;
    private readonly Element _transitionedObject;
    private readonly Image _featureImage;
    private readonly Element _targetParticleEffectObject;
    private readonly Element _shopIcon;

    public NewFeatureUnlockedModal()
    {
        IsDismissible = false;
        PopsIn = false;
        BackdropAlpha = 0.25f;

        _stage = Element.Box("Stage").Fill().Add<CanvasGroup>();
        _stage.Backdrop(0.95f);
        var light = _stage.Rays(1250).At(0, ArtY);
        _stage.Sparkles(900, 800, count: 10).At(0, ArtY);
        _bannerHolderObj = _stage.Ribbon("", 900, Palette.Purple).At(0, BannerY);
        _featureTitleText = _stage.Title("", 88, 700, Palette.Purple);
        // This hint is what the Remove Ads entry shows, as it has no name key; for the other
        // entries UpdateFeatureText replaces it.
        _featureDescriptionText = _stage.Title("Remove Ads Hint", 72).Sized(900, 230).Wrapped().At(0, -440);
        // Needed for the colour tag that UpdateFeatureText puts around the feature's name.
        _featureDescriptionText.ReadsTags = true;

        // Stays hidden unless the modal data brings no target button; TriggerCompletedAnimation
        // then shows it as the place to fly to.
        _shopIcon = Element.Picture(Icons.Shop, 190).At(Anchor.TopRight, -130, -260).Hidden().Element;
        _targetParticleEffectObject = Element.Box("Arrival").Hidden();
        _targetParticleEffectObject.Rays(420);
        _targetParticleEffectObject.Sparkles(280, 280, count: 16);
        _transitionedObject = Element.Box("Art", ArtSize, ArtSize).At(0, ArtY);
        _featureImage = _transitionedObject.Picture(Icons.Gift, ArtSize).Bobbing();

        // Each pair is a time and a scale. The art waits until 0.1 s, overshoots to 1.12 at 0.4 s
        // and settles at 1 by 0.55 s; the description follows and settles at 0.7 s, which is when
        // the event fires.
        Element.Add<Animator>().Starting(new Clip("Appear")
            .Scale(_transitionedObject, (0, 0), (0.1f, 0), (0.4f, 1.12f), (0.55f, 1))
            .Scale(light, (0, 0), (0.5f, 1))
            .Scale(_featureDescriptionText, (0, 0), (0.4f, 0), (0.6f, 1.1f), (0.7f, 1))
            .Event(0.7f, TriggerCompletedAnimation));
    }
}
