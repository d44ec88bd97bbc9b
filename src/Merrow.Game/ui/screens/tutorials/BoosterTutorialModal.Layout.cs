/*
 * Builds an old and a new presentation of the booster side by side; Initialize shows one set and
 * hides the other. In each, the banner or dialog lies on the page and fades with it, while the
 * picture lies outside and remains for the flight. One clip animates the page and both pictures,
 * so it serves whichever set is showing. The animator container plays it and reports its end.
 */
namespace Runtime.UI;

public sealed partial class BoosterTutorialModal
{
    private const float TwinkleDisableFadeDuration = 0.25f;
    private const float MoveTransitioningDuration = 0.5f;
    private const float ScaleTransitioningDuration = 0.15f;
    /// <summary>
    /// Shared by the rays, the twinkle and both pictures, which keeps them centred on one another.
    /// </summary>
    private const float PictureY = 390;
    private const float PictureScale = 2.7f;

    /// <summary>The picture has the size of the button's icon, so this squashes it as it lands.</summary>
    private static readonly Vector3 s_boosterPlayAnimationScale = new(0.925f, 0.6f, 1);
    /// <summary>
    /// Added to the button's position, so the picture lands 20 above it.
    /// </summary>
    private static readonly Vector3 s_transitionedTargetOffset = new(0, 20, 0);

    private readonly Element[] _oldSet;
    private readonly Element[] _newSet;
    private readonly Element _transitionedObject;
    private readonly Element _transitionedObject_new;
    private readonly CanvasGroup _disabledOnTransitionedTwinkleCanvasGroup;
    private readonly BoosterTutorialAnimatorContainer _boosterTutorialAnimatorContainer;

    public BoosterTutorialModal(BoosterType boosterType)
    {
        IsDismissible = false;
        PopsIn = false;
        BackdropAlpha = 0.25f;
        var look = BoosterLook.Of(boosterType);

        // The page brings its own darkness and takes it along as it fades, to uncover the button.
        var page = Element.Box("Page").Fill();
        page.Backdrop(0.9f);
        var banner = BuildBanner(page, look);
        var dialog = BuildDialog(page, look);
        page.GoButton("Get It", 500).At(0, -600).Pulsing().Clicked += OnClickGetItButton;

        // Lies outside the page and so outlasts the page's fade; it gets a fade of its own when
        // the flight starts.
        _disabledOnTransitionedTwinkleCanvasGroup = Element.Box("Twinkle").At(0, PictureY).Add<CanvasGroup>();
        _disabledOnTransitionedTwinkleCanvasGroup.Sparkles(640, 380, count: 9);
        _transitionedObject = Picture("Old picture");
        _transitionedObject_new = Picture("New picture");
        // The new picture is the icon on a button face, whereas the old one is the bare icon.
        _transitionedObject_new.Surface(Skins.Button(Palette.Blue, 272, 0.26f)).Stretched(0.5f).Fill();
        _transitionedObject_new.Picture(Icons.Of(boosterType), 100).At(0, 6).Swaying();
        _transitionedObject.Picture(Icons.Of(boosterType), GameScreenBoosterButton.IconSize).Swaying();
        _oldSet = [banner, _transitionedObject];
        _newSet = [dialog, _transitionedObject_new];

        // Each key is a time and a value: the page fades from 1 to 0 by 0.35, while the pictures
        // swell to 1.2 at 0.2 and shrink to 0.7 at 0.5. The page is therefore gone before the
        // pictures finish and the flight begins.
        var show = new Clip("Show").Fade(page, (0, 1), (0.35f, 0));
        foreach (var picture in (Element[])[_transitionedObject, _transitionedObject_new])
        {
            show.Scale(picture, (0, 1), (0.2f, 1.2f, Ease.OutQuad), (0.5f, 0.7f, Ease.InQuad))
                .Turn(picture, (0, 0), (0.15f, 14), (0.35f, -12), (0.5f, 6));
        }

        // Comes after the last key is added, because the container reads the clip's duration to
        // place its end event.
        _boosterTutorialAnimatorContainer = Element.Add(() => new BoosterTutorialAnimatorContainer(show));

        // Both pictures start at the same place and scale, so the flight code can treat them
        // alike.
        Element Picture(string name) =>
            Element.Box(name).Sized(GameScreenBoosterButton.IconSize).At(0, PictureY).Scaled(PictureScale);
    }

    /// <summary>
    /// Gathers the old presentation under one element, so that a single SetActive shows or hides it
    /// all.
    /// </summary>
    private static Element BuildBanner(Element page, BoosterLook look)
    {
        var banner = page.Box("Old set");
        banner.Rays(1000).At(0, PictureY);
        banner.Ribbon("New Booster", 860, look.Tone).At(0, 690);
        banner.Title(look.NameKey, 104).Tinted(Palette.Gold.Light).At(0, 140);
        banner.Demo(look.Script).At(0, -140);
        banner.Note(look.SentenceKey, 860, 140, 48).At(0, -428);
        return banner;
    }

    /// <summary>
    /// The new counterpart of the banner. It has no close button, which leaves "Get It" as the way
    /// on.
    /// </summary>
    private static Element BuildDialog(Element page, BoosterLook look)
    {
        var dialog = page.Dialog(look.NameKey, 1480, look.Tone).WithoutClose();
        dialog.Rays(520).At(0, PictureY);
        dialog.SaleRibbon("New Booster", 460, Palette.Green).At(0, 156);
        dialog.Demo(look.Script).At(0, -104);
        dialog.Sentence(look.SentenceKey, 780, 150).At(0, -396);
        return dialog.Element;
    }
}
