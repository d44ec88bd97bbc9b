namespace Merrow.Engine.Drawing;

/// <summary>Everything but the box that decides how a text is laid out.</summary>
internal readonly record struct TextFormat(TextStyle Style, float Size)
{
    public string Text { get; init; } = "";

    public Vector2 Align { get; init; } = new(0.5f);

    public bool Wraps { get; init; }

    public bool ReadsTags { get; init; } = true;

    public IReadOnlyList<Sprite> Sprites { get; init; } = [];
}
