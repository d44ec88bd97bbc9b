/*
 * Draws one ad unit as a row and lets a tester drive it by tapping. SetAdUnit writes the
 * identifier and id once, while OnUpdate looks at the unit each frame and rewrites the state and
 * revenue when either has changed.
 */
using System.Globalization;

namespace Quenra.Advertisement;

/// <summary>The row of one ad unit. A tap loads the unit, or shows it once it is loaded.</summary>
public sealed class AdUnitVisualizer : Behaviour, IFrameUpdate
{
    public const float Width = 800;
    public const float Height = 100;

    /// <summary>
    /// Needs an entry for each EAdUnitState, since OnUpdate's lookup throws on a missing one.
    /// </summary>
    private static readonly Dictionary<EAdUnitState, Color> s_stateColors = new()
    {
        [EAdUnitState.None] = Color.White,
        [EAdUnitState.Loading] = Color.Rgb(0xFFEB04),
        [EAdUnitState.Loaded] = Color.Rgb(0x00FF00),
        [EAdUnitState.LoadFailed] = Color.Rgb(0xFF0000),
        [EAdUnitState.Showing] = Color.Rgb(0x00FFFF),
    };

    private readonly Label _txtId;
    private readonly Label _txtState;
    private readonly Label _txtRevenue;
    private AdUnit? _adUnit;
    /// <summary>
    /// What the labels show now; null until the first draw, so it differs from whatever the unit
    /// reports.
    /// </summary>
    private (EAdUnitState State, double Revenue)? _shown;

    public AdUnitVisualizer()
    {
        this.Sized(Width, Height).Patch(Width, Height, Palette.Night.Shade).TakingHits();
        _txtId = this.Label("", TextStyles.Note(), 30, "Id").Sized(400, 84).Docked(Anchor.Left, 24).Aligned(Anchor.Left);
        _txtRevenue = this.Number("", 34, 140).At(100, 0);
        _txtState = this.Number("", 40, 200).Docked(Anchor.Right, -20);
        Element.Add<Button>().Clicked += OnTapped;
    }

    public void SetAdUnit(AdUnit adUnit)
    {
        _adUnit = adUnit;
        _txtId.Text = $"{adUnit.Identifier}\n{adUnit.AdId}";
    }

    public void OnUpdate()
    {
        if (_adUnit is null || _shown == (_adUnit.State, _adUnit.Revenue))
            return;

        _shown = (_adUnit.State, _adUnit.Revenue);
        _txtState.Text = _adUnit.State.ToString();
        _txtState.Color = s_stateColors[_adUnit.State];
        // Five decimals keep small amounts visible: 0.0123 reads 0.01230.
        _txtRevenue.Text = _adUnit.Revenue == 0 ? "" : _adUnit.Revenue.ToString("F5", CultureInfo.InvariantCulture);
    }

    private void OnTapped()
    {
        // A tap while the unit is loading or showing does nothing, and so does one before
        // SetAdUnit.
        if (_adUnit?.State is EAdUnitState.None or EAdUnitState.LoadFailed)
            _adUnit.Load();
        else if (_adUnit?.State == EAdUnitState.Loaded)
            _adUnit.Show();
    }
}
