using Runtime.AssetLoader;

namespace Runtime.Common.Resource;

/// <summary>Where a reward is shown: its amount, and optionally its icon and the object that holds both.</summary>
public readonly record struct ResourceVisual(
    Label resourceAmountText, Image? resourceImage = null, SceneObject? holderContainer = null)
{
    /// <summary>The asset key of a booster's or a reward's picture.</summary>
    public static string IconKey(string name) => $"{Constant.SPRITE_ATLAS_RESOURCE_ICON}[{name}]";

    public void SetUp(long boosterAmount)
    {
        resourceAmountText.Text = $"x{boosterAmount}";
        holderContainer?.SetActive(boosterAmount > 0);
    }

    public void SetUp(long boosterAmount, BoosterType boosterType, CancellationToken cancellationToken) =>
        SetUp(boosterAmount, boosterType.ToString(), cancellationToken);

    public void SetUp(long boosterAmount, string type, CancellationToken cancellationToken)
    {
        SetUp(boosterAmount);
        if (resourceImage is not null)
            ShowIcon(resourceImage, type, cancellationToken).Forget();
    }

    public void Hide() => holderContainer?.SetActive(false);

    private static async Task ShowIcon(Image image, string name, CancellationToken cancellationToken) =>
        image.Sprite = await SpriteAssetsLoader.LoadAsset(IconKey(name), cancellationToken);
}
