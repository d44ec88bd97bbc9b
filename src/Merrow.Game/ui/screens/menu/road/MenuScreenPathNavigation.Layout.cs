using Merrow.Engine.Rendering;
using Runtime.Art.Themes;
using Runtime.Gameplay;

namespace Runtime.UI;

public sealed partial class MenuScreenPathNavigation
{
    private const float ChangeNodeAngle = RoadWorld.NodeAngle;
    private const int NumberOfNodesToUpdate = 2;
    private const int NumberOfNodesBeforeShowBackToStartButton = 5;

    /// <summary>Tall scenery shows over the horizon, so one more slot each way is dressed before it comes round.</summary>
    private const int NodesBeyondHorizon = 1;

    /// <summary>In pixels.</summary>
    private const float DragThreshold = 50;

    /// <summary>Degrees for each canvas unit of drag, at which the ground stays under the pointer.</summary>
    private const float RotationSpeed = 180 / MathF.PI / RoadWorld.Radius / RoadCamera.CanvasUnitsPerUnit;

    /// <summary>The share of its lag that the road makes up, <see cref="SmoothingSteps"/> times a second.</summary>
    private const float SmoothFactor = 0.3f;

    private const float SmoothingSteps = 60;
    private const float RestingDelta = 0.05f;

    private const float WaitingForBeginingAnimationDuration = 0.1f;
    private const float ShowCompletedEffectDuration = 0.3f;
    private const float RoadPathRotationDuration = 1;
    private const float CarRotateDurationLeft = 0.12f;
    private const float CarRotateDurationRight = 0.25f;
    private const float CarRotateDurationCenter = 0.4f;
    private const float CarMovementDelay = 0.22f;
    private const float CarMovementDuration = 0.22f;
    private const float FadePathNodeLevelTextDuration = 0.2f;
    private const float SkyboxBlendDuration = 0.3f;

    private static readonly Vector3 s_carInitialLocalRotate = new(0, -15, 0);
    private static readonly Vector3 s_carLocalRotateLeftEulerAngle = new(0, -15, 0);
    private static readonly Vector3 s_carLocalRotateRightEulerAngle = new(0, 15, 0);

    private readonly SceneObject _carRotateHolder;
    private readonly SceneObject _carObject;
    private readonly SceneObject _carIdleEffectObject;
    private readonly SceneObject _themeVFXParent;
    private readonly SceneObject _camera;
    private readonly RoadSky _sky;

    private NodePathData[] _nodePathsData;

    private MenuScreenPathNavigation(SceneObject camera)
    {
        _camera = camera;
        _sky = camera.Child("Sky").Add<RoadSky>();
        _themeVFXParent = _sky.Weather;
        _nodePathsData = new NodePathData[RoadWorld.Nodes];
        for (var i = 0; i < _nodePathsData.Length; i++)
            _nodePathsData[i] = new NodePathData(Object.Child("Node").Rotated((i - CarNodeIndex) * ChangeNodeAngle, 0, 0));

        _carRotateHolder = Object.Child("Car holder");
        _carObject = _carRotateHolder.Child("Car").At(new Vector3(0.12f, RoadWorld.Radius + RoadToys.PadHeight, -0.2f));
        _carObject.LocalEulerAngles = s_carInitialLocalRotate;
        _carObject.Model("Bus", RoadToys.Bus).TweenScale(new Vector3(1.015f, 0.96f, 0.99f), 0.3f)
            .Eased(Ease.InOutSine).Forever(yoyo: true);
        var exhaust = BoardEffects.Smoke with
        {
            Rate = 4,
            Lifetime = (0.8f, 1.1f),
            Area = default,
            Direction = new Vector3(0.7f, 0.5f, -1),
            Spread = 15,
            Speed = (0.7f, 1),
            Size = (0.6f, 0.85f),
        };
        _carIdleEffectObject = _carObject.Particles(exhaust, "Exhaust").At(new Vector3(0.5f, 0.4f, -1.5f)).Object;
    }

    /// <summary>The world position of the road's map while the banner pushes the menu up.</summary>
    public static Vector3 PositionAboveBanner => RoadCamera.Up * (BoardLayout.BannerHeight / RoadCamera.CanvasUnitsPerUnit);

    /// <summary>Carries the wheel, and may be moved as a whole.</summary>
    public SceneObject Map => Object.Parent!;

    /// <summary>Builds the menu's world: camera, sky and road.</summary>
    public static MenuScreenPathNavigation Create(SceneObject context)
    {
        var camera = context.Child("Camera");
        camera.Add<RoadCamera>();
        return context.Child("Road map").Child("Road").Add(() => new MenuScreenPathNavigation(camera));
    }
}
