namespace Runtime.UI;

/// <summary>What the player holds of one resource: its icon, its amount in a groove, and the "+" that leads to more.</summary>
public sealed class ResourceButton : KitButton
{
    public const float Height = 104;

    /// <summary>How far the middle of the top row of every screen lies below the top edge.</summary>
    public const float RowDepth = 88;

    private const float GrooveHeight = 70;
    private const float PlusSize = 50;
    private const float CoinWidth = 270;
    private const float BoosterWidth = 152;

    private ResourceButton(string icon, float iconSize, float letters)
    {
        GreysOut = false;
        float margin = (Height - GrooveHeight) / 2;
        Face.Surface(Skins.Groove(Palette.Night, GrooveHeight)).Fill(iconSize * 0.3f, margin, 0, margin);
        Amount = Face.Number("", letters, on: Palette.Night).Named("Amount").Fill(iconSize + 2, margin, letters * 0.32f, margin);
        Icon = Face.Picture(icon, iconSize).At(Anchor.Left, iconSize / 2, 2);
        var plus = Face.Picture(Skins.Disc(Palette.Green), PlusSize, PlusSize).At(Anchor.Left, iconSize - 20, -34);
        plus.Picture(Icons.Plus, PlusSize * 0.58f).At(0, 2);
        Plus = plus.Object.Add<CanvasGroup>();
    }

    public Image Icon { get; }

    public Label Amount { get; }

    public CanvasGroup Plus { get; }

    /// <summary>Named "Buy coins", in the top right corner of its parent.</summary>
    public static ResourceButton ForCoins(ISceneMember parent) => parent.Box("Buy coins", CoinWidth, Height)
        .At(Anchor.TopRight, -CoinWidth / 2 - 24, -RowDepth)
        .Add(() => new ResourceButton(Icons.Coin, iconSize: 100, letters: 50));

    /// <summary>Named "Buy Sort" and so on, for a place in a <see cref="BoosterRow"/>.</summary>
    public static ResourceButton For(BoosterType booster, ISceneMember parent) => parent
        .Box($"Buy {booster}", BoosterWidth, Height)
        .Add(() => new ResourceButton(Icons.Of(booster), iconSize: 84, letters: 42));

    /// <summary>The row left of the coins, which leaves the top left corner to a settings button.</summary>
    public static Element BoosterRow(ISceneMember parent) =>
        parent.Box("Boosters", 626, Height).At(Anchor.TopRight, -616, -RowDepth).AsRow(6, Anchor.Right);
}
