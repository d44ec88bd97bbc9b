using Merrow.Engine.Rendering;
using Runtime.Art.Themes;

namespace Runtime.UI;

/// <summary>
/// The sky behind the level road, carried by its camera: a gradient, a far skyline, drifting clouds and the haze.
/// </summary>
public sealed class RoadSky : Behaviour, ILateUpdate
{
    private const float Depth = RoadCamera.Distance + 2.5f * RoadWorld.Radius;

    private const float WeatherHeight = 9;

    /// <summary>From the wheel's axle up to the middle of the skyline, in canvas units.</summary>
    private const float SkylineRise = 780;

    // The clouds are laid out in canvas units around the middle of the screen.
    private const float CloudsY = 590;
    private const float CloudSway = 70;
    private const float CloudSwaySeconds = 16;

    private readonly SceneObject _skyline;
    private readonly WorldSprite _skyTex;
    private readonly WorldSprite _blendSkyTex;
    private readonly WorldSprite _cloudTex;
    private readonly WorldSprite _blendCloudTex;

    private SkyColors _colors = SkyColors.Day;
    private SkyColors _blendColors = SkyColors.Day;
    private float _blendFactor;

    public RoadSky()
    {
        var backdrop = Object.Child("Backdrop").At(Vector3.UnitZ * Depth)
            .Scaled(Depth / RoadCamera.Distance / RoadCamera.CanvasUnitsPerUnit);
        _skyline = backdrop.Child("Skyline");
        var clouds = backdrop.Child("Clouds").At(new Vector3(-CloudSway, CloudsY, 0));
        clouds.TweenLocalPosition(new Vector3(CloudSway, CloudsY, 0), CloudSwaySeconds).Eased(Ease.InOutSine).Forever(yoyo: true);
        (_skyTex, _blendSkyTex) = (Layer(_skyline, "skies/default", -4), Layer(_skyline, "skies/default", -3));
        (_cloudTex, _blendCloudTex) = (Layer(clouds, "skies/clouds", -2), Layer(clouds, "skies/clouds", -1));
        Weather = Object.Child("Weather").At(new Vector3(0, WeatherHeight, RoadCamera.Distance));

        static WorldSprite Layer(SceneObject parent, string key, int order) =>
            parent.WorldSprite(Sprite.Load(key), Sprite.Load(key).Size.X).Ordered(order);
    }

    /// <summary>Where a theme's effect goes: above the horizon, facing the camera, in units of the world.</summary>
    public SceneObject Weather { get; }

    /// <summary>The skyline that shows, or is fading out.</summary>
    public Sprite? Skyline => _skyTex.Sprite;

    public void BlendTo(Sprite skyline, Sprite clouds, SkyColors colors, float seconds)
    {
        this.KillTweens(complete: true);
        (_blendSkyTex.Sprite, _blendCloudTex.Sprite, _blendColors) = (skyline, clouds, colors);
        Tween.Value(0, 1, seconds, blend => _blendFactor = blend).For(this)
            .OnComplete(() => (_skyTex.Sprite, _cloudTex.Sprite, _colors, _blendFactor) = (skyline, clouds, colors, 0));
    }

    public void OnLateUpdate()
    {
        _skyline.LocalPosition = Vector3.UnitY * (SkylineRise - RoadCamera.AxleDrop * RoadCamera.CanvasUnitsPerUnit);
        (_skyTex.Alpha, _blendSkyTex.Alpha) = (1 - _blendFactor, _blendFactor);
        _cloudTex.Color = _colors.Clouds.WithAlpha(1 - _blendFactor);
        _blendCloudTex.Color = _blendColors.Clouds.WithAlpha(_blendFactor);

        var air = Atmosphere.Current;
        air.SkyTop = Color.Lerp(_colors.Zenith, _blendColors.Zenith, _blendFactor);
        air.SkyBottom = air.FogColor = Color.Lerp(_colors.Haze, _blendColors.Haze, _blendFactor);
        (air.FogStart, air.FogEnd) = (RoadCamera.Distance + 6, RoadCamera.Distance + 50);
    }
}
