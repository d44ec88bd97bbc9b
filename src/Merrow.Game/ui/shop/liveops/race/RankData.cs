namespace Runtime.UI;

/// <summary>One step of the podium, with the chest that its rank wins. Its element's foot is the ground.</summary>
public sealed class RankData : Behaviour
{
    public const float Width = 270;

    private const float TopStep = 196;
    private const float StepDown = 38;

    private readonly int _rank;
    private readonly Element _vfxObj;
    private readonly Element _claimedObj;
    private readonly Image _chest;

    public RankData(int rank)
    {
        _rank = rank;
        float height = TopStep - rank * StepDown;
        float chestSize = 214 - rank * 18;
        var top = Element.Box("Top").At(Anchor.Bottom, 0, height + chestSize * 0.4f);
        top.Glow(chestSize * 1.7f, Color.White);
        _vfxObj = top.Rays(chestSize * 2).Hidden();
        _vfxObj.Sparkles(chestSize * 1.3f, chestSize * 1.2f);

        var step = Element.Box("Step", Width, height).Docked(Anchor.Bottom);
        step.Add<Mask>();
        step.Picture($"race/step-{rank + 1}", Width, Width * 13 / 14).Docked(Anchor.Top);
        step.Number($"{rank + 1}", 76, on: RaceKit.MedalTone(rank)).At(0, -22);

        var place = top.AnchoredPosition;
        _chest = Element.Picture(RaceKit.ChestOf(rank), chestSize).At(Anchor.Bottom, place.X, place.Y);
        InfoButton = _chest.BareButton($"Prize {rank + 1}", chestSize, chestSize);
        InfoButton.Face.Picture(Skins.Disc(Palette.Blue), 60, 60).At(Anchor.TopRight, -18, -30).Picture(Icons.Info, 34).At(0, 3);
        _claimedObj = _chest.Picture(Icons.Tick, 110).Named("Taken").At(Anchor.BottomRight, -34, 44).Hidden().Element;
        ClaimButton = step.GoButton("Claim", Width - 44, 88).At(0, -14).Pulsing().Hidden();
    }

    public KitButton InfoButton { get; }

    public CaptionButton ClaimButton { get; }

    /// <summary>Somebody is crossing the line in this place.</summary>
    public void Celebrate()
    {
        InfoButton.SetActive(false);
        _vfxObj.SetActive(true);
    }

    /// <summary>The player's chest waits to be claimed; a bot has emptied its own.</summary>
    public void Award(bool toPlayer)
    {
        Celebrate();
        ClaimButton.SetActive(toPlayer);
        _claimedObj.SetActive(!toPlayer);
        _chest.Sprite = Sprite.Load(RaceKit.ChestOf(_rank, isOpen: !toPlayer));
    }

    /// <summary>The three steps side by side on the foot of an element, the winner's in the middle.</summary>
    public static RankData[] Podium(Element parent)
    {
        float[] places = [0, -1, 1];
        return
        [
            .. places.Select((place, rank) => parent.Box("Rank", Width, TopStep)
                .Docked(Anchor.Bottom, place * (Width - 12))
                .Add(() => new RankData(rank))),
        ];
    }
}
