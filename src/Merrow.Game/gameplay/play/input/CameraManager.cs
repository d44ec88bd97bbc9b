using Merrow.Engine.Rendering;

namespace Runtime.Gameplay.Manager;

/// <summary>Frames the board: its full width on a phone, its full height on squarer screens, and clear of the banner.</summary>
public sealed class CameraManager : BaseManager
{
    // Degrees added to the angle that fits the board's width. They bring every squarer shape back to the height seen at 9:16.
    private const float AddedFieldOfViewValueToZoomABit = 1.4f;
    private const float AddedFieldOfViewValueToZoomMore = 3.7f;
    private const float AddedFieldOfViewValueToBiggerZoomMore = 7.1f;

    // Within each class of screen, the wider ones get a little more.
    private const float PhoneBalanceAspectRatioValueThreshold = 0.57f;
    private const float AddedFieldOfViewPhoneBalanceValue = 0.8f;
    private const float TabletPhoneBalanceAspectRatioValueThreshold = 0.6f;
    private const float AddedFieldOfViewTabletPhoneBalanceValue = 0.5f;
    private const float TabletBalanceAspectRatioValueThreshold = 0.7f;
    private const float AddedFieldOfViewTabletBalanceValue = 1.3f;

    private readonly Camera _camera;

    public CameraManager()
    {
        _camera = Object.Add(() => new Camera { Near = BoardLayout.CameraDistance / 2, Far = BoardLayout.CameraDistance * 2 });
        this.At(BoardLayout.CameraPosition).Rotated(BoardLayout.CameraPitch, 0f, 0f);
    }

    public override void Initialize(CancellationToken cancellationToken)
    {
        base.Initialize(cancellationToken);
        AdjustPosition();
        AdjustCameraFOV();
        GameDirector.EventDispatcher.GameActionProceeded += OnGameActionProceeded;
        Run.Current.Display.Resized += AdjustCameraFOV;
    }

    public void AdjustPosition()
    {
        var stepBack = DataManager.Local.HasBoughtRemoveAds ? 0f : BoardLayout.CameraBannerOffset;
        Object.Position = BoardLayout.CameraPosition - (Vector3.UnitZ * stepBack);
    }

    public void AdjustCameraFOV()
    {
        var aspect = Run.Current.Display.Aspect;
        var tabletBalance = Balance(TabletBalanceAspectRatioValueThreshold, AddedFieldOfViewTabletBalanceValue);
        var added = DataManager.Transitioned.DeviceSizeType switch
        {
            DeviceSizeType.Tablet2 => AddedFieldOfViewValueToBiggerZoomMore + tabletBalance,
            DeviceSizeType.Tablet1 => AddedFieldOfViewValueToZoomMore + tabletBalance,
            DeviceSizeType.TabletPhone => AddedFieldOfViewValueToZoomABit
                + Balance(TabletPhoneBalanceAspectRatioValueThreshold, AddedFieldOfViewTabletPhoneBalanceValue),
            _ => Balance(PhoneBalanceAspectRatioValueThreshold, AddedFieldOfViewPhoneBalanceValue),
        };

        // A window can be any shape, and be dragged to another: however wide it gets, the board's height must fit.
        var fitsHeight = FitWidth(Display.ReferenceSize.X / Display.ReferenceSize.Y);
        _camera.FieldOfView = MathF.Max(FitWidth(aspect) + added, fitsHeight);

        float Balance(float threshold, float degrees) => aspect >= threshold ? degrees : 0f;
    }

    protected override void OnDestroy() => Run.Current.Display.Resized -= AdjustCameraFOV;

    /// <summary>The vertical angle at which the board's width fills a screen of this shape.</summary>
    private static float FitWidth(float aspect) =>
        float.RadiansToDegrees(2 * MathF.Atan(BoardLayout.CameraViewWidth / (2 * BoardLayout.CameraDistance) / aspect));

    private void OnGameActionProceeded(GameActionType gameActionType)
    {
        if (gameActionType is GameActionType.AdsBannerChanged or GameActionType.RemoveAdsPackBought)
        {
            AdjustPosition();
        }
    }
}
