namespace Quenra.Advertisement;

public interface IAdVisualizer : IGlobalService<IAdVisualizer>
{
    /// <summary>Opens the testers' list of ad units.</summary>
    void Show();
}

public sealed class AdVisualizer : IAdVisualizer
{
    public void Show() => PanelAdUnitVisualizer.ShowVisualizer();
}
