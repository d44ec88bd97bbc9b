namespace Runtime.UI;

/// <summary>A reward's coins and boosters side by side, each with its amount.</summary>
public sealed class RewardShelf(float tileSize, Tone? tone = null) : Behaviour
{
    private RewardRow? _row;

    public void Show(PackContents reward)
    {
        var items = ItemsOf(reward);
        _row?.Object.DestroyNow();
        _row = Element.RewardRow(items.Select(item => item.Icon), Element.Size.X, tileSize, tone);
        foreach (var (tile, item) in _row.Tiles.Zip(items))
            tile.Amount.Text = item.IsBooster ? $"x{item.Amount}" : $"{item.Amount}";
    }

    /// <summary>Lets each part of the reward, or of a multiple of it, rise from its tile and fade.</summary>
    public void Rise(PackContents granted, bool dimsForBoosters, bool showsAmounts = true)
    {
        foreach (var (tile, item) in (_row?.Tiles ?? []).Zip(ItemsOf(granted)))
        {
            var dims = item.IsBooster && dimsForBoosters;
            ResourceHUD.Instance.SpawnVFXVisualFade(item.Name, item.Amount, showsAmounts, tile.Icon, dims);
        }
    }

    private static List<Item> ItemsOf(PackContents reward) =>
    [
        .. reward.Boosters
            .Select(booster => new Item($"{booster.boosterType}", Icons.Of(booster.boosterType), booster.amount, IsBooster: true))
            .Prepend(new Item(nameof(ResourceType.Coin), Icons.Coin, reward.Coins, IsBooster: false))
            .Where(item => item.Amount > 0),
    ];

    private readonly record struct Item(string Name, string Icon, int Amount, bool IsBooster);
}
