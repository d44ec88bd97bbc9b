/*
 * Adds keyframes of time and value to a clip handed in, through methods of one shape that the home
 * page passes as delegates when it makes its icons.
 */
namespace Runtime.UI;

/// <summary>The idle clips of the home page's icons. Each ends as it began.</summary>
internal static class HomeIconMoves
{
    public static Clip Hop(Clip clip, Image art) => clip
        .Stretch(art, (0, 1), (0.15f, 0.86f), (0.32f, 1.1f), (0.62f, 1), (0.72f, 0.88f), (0.9f, 1.04f), (1.3f, 1))
        .MoveY(art, (0.15f, 0), (0.42f, 26, Ease.OutQuad), (0.66f, 0, Ease.InQuad));

    public static Clip Ring(Clip clip, Image art) => clip
        .Scale(art, (0, 1), (0.2f, 1.12f), (0.9f, 1.12f), (1.3f, 1))
        .Turn(art, (0.15f, 0), (0.25f, 11), (0.37f, -11), (0.49f, 10), (0.61f, -9), (0.73f, 6), (0.9f, 0));

    /// <summary>
    /// The last key falls at 0.9 seconds, so the length is set apart to 1.3; the wave down the
    /// column waits on that length.
    /// </summary>
    public static Clip Beat(Clip clip, Image art) =>
        clip.Scale(art, (0, 1), (0.18f, 1.17f), (0.38f, 1), (0.56f, 1.13f), (0.9f, 1)).Lasting(1.3f);

    public static Clip Swing(Clip clip, Image art) =>
        clip.Turn(art, (0, 0), (0.3f, 14), (0.7f, -11), (1.05f, 6), (1.4f, 0));

    public static Clip Gleam(Clip clip, Image art) => clip
        .Scale(art, (0, 1), (0.4f, 1.14f, Ease.OutBack), (0.8f, 1.14f), (1.3f, 1))
        .Track(flash => art.Flash = flash, (0.2f, 0), (0.45f, 0.5f), (0.8f, 0));

    /// <summary>
    /// After a 20 degree wind-up it runs to -720, two whole turns, so the picture ends upright
    /// though its angle is not zero.
    /// </summary>
    public static Clip Spin(Clip clip, Image art) => clip.Turn(art, (0, 0), (0.25f, 20), (1.8f, -720, Ease.OutQuad));
}
