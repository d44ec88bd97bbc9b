namespace Runtime.Art;

/// <summary>The contents of a pack or a prize, side by side.</summary>
public sealed class RewardRow : Behaviour
{
    public RewardRow(IEnumerable<string> icons, float size, Tone? tone)
    {
        var line = Element.Line(0, 0, gap: size * 0.08f).Fill();
        Tiles = [.. icons.Select(icon => line.RewardTile(icon, "", size, tone))];
    }

    public IReadOnlyList<RewardTile> Tiles { get; }

    public ResourceVisual[] Visuals => [.. Tiles.Select(tile => tile.Visual)];
}
