using Merrow.Engine.Rendering;
using Runtime.Art.Themes;

namespace Runtime.Gameplay.Manager;

public sealed partial class LevelLoader
{
    /// <summary>How far the board lies from where its layouts are recorded: they are drawn around its own origin.</summary>
    private const float LevelScenaryForwardOffset = 0f;

    // Together these last long enough to see the queue form, not until it is whole: the first tap may come while the last
    // passengers walk in, and they walk on to the spots that the queue gives them.
    private const float TriggerPassengerBoardAnimationDelay = 0.1f;
    private const float ShowingPassengerBoardAnimationDuration = 0.95f;
    private const float CompletePassengerBoardAnimationDelay = 0.15f;

    private readonly Vector3 _queueEntry = BoardLayout.QueueEntry;
    private readonly Vector3 _queueCorner = BoardLayout.QueueCorner;
    private readonly Vector3 _queueHead = BoardLayout.QueueHead;

    private readonly List<BackgroundThemePropData> _backgroundThemesPropData =
    [
        new(BackgroundThemeType.DefaultTheme, hasDefaultPavementObject: true, hasDefaultDecorObject: true),
        .. Enum.GetValues<BackgroundThemeType>().Where(type => type != BackgroundThemeType.DefaultTheme)
            .Select(type => new BackgroundThemePropData(type, hasDefaultPavementObject: false, hasDefaultDecorObject: false)),
    ];

    private readonly SceneObject _defaultPavementObject;
    private readonly SceneObject _defaultDecorObject;
    private readonly SceneObject _levelBackgroundThemeHolderTransform;
    private readonly PassengerSign _passengerSign;

    public LevelLoader()
    {
        Object.Model("Road", Stage.Road, castsShadow: false);
        _defaultPavementObject = Object.Model("Pavement", Stage.Pavement, castsShadow: false).Object;
        _defaultDecorObject = Object.Model("Decor", Stage.Decor).Object;
        _levelBackgroundThemeHolderTransform = Object.Child("Theme");
        _passengerSign = Object.Child("PassengerSign").At(BoardLayout.PassengerSign).Add<PassengerSign>();
    }
}
