namespace Runtime.UI;

/// <summary>Five lanes on a moving road, with a rank at the head of each and the finishing line at their end.</summary>
public sealed class RaceTrack : Behaviour
{
    private const float RankX = 46;

    private readonly BestDriveRoadElement _road;
    private readonly Plate[] _rankRects;

    /// <param name="roadWidth">The road may run on beyond the lanes, to the edges of a wide screen.</param>
    public RaceTrack(float roadWidth)
    {
        int count = RaceKit.Liveries.Count;
        _road = Element.Box("Road", roadWidth, Element.Size.Y).Add(() => new BestDriveRoadElement(count));
        Element.Image("race/chequers").Tiled().Sized(48, count * _road.LaneHeight).At(Anchor.Right, -DriverData.FinishInset);
        Drivers =
        [
            .. Enumerable.Range(0, count)
                .Select(driver => Element.Box("Lane", Element.Size.X, _road.LaneHeight).Add(() => new DriverData(driver))),
        ];
        _rankRects = [.. Enumerable.Range(0, count).Select(rank => Element.RankBadge(rank, 82))];
    }

    /// <summary>By driver, whichever lane each is in.</summary>
    public IReadOnlyList<DriverData> Drivers { get; }

    public void Place(int driver, int lane, int rank)
    {
        Drivers[driver].At(0, _road.LaneY(lane));
        _rankRects[rank].At(Anchor.Left, RankX, _road.LaneY(lane));
    }
}
