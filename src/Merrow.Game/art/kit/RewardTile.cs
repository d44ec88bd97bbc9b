namespace Runtime.Art;

/// <summary>One prize: its icon, and its amount over the icon's foot.</summary>
public sealed class RewardTile : Behaviour
{
    public RewardTile(string icon, string amount, Tone? tone)
    {
        float size = Element.Size.X;
        if (tone is not null)
        {
            Element.Card(size, Element.Size.Y, tone);
            Element.Glow(size * 0.95f, Color.White.WithAlpha(0.7f)).At(0, size * 0.1f);
        }

        Icon = Element.Picture(icon, size * (tone is null ? 0.88f : 0.68f)).At(0, size * 0.12f);
        Amount = Element.Number(amount, size * 0.27f, size * 0.88f).At(0, size * (tone is null ? -0.36f : -0.28f));
    }

    public Image Icon { get; }

    public Label Amount { get; }

    /// <summary>The tile as rules fill it: they set the amount and the icon, and hide the tile when there is none.</summary>
    public ResourceVisual Visual => new(Amount, Icon, Object);
}
