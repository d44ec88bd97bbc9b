/*
 * Builds sprites from SVG markup put together as strings. A drawing method chooses a size, the
 * borders that keep their shape when the sprite is stretched, and a list of shapes from back to
 * front. Draw puts the tone's gradient before the shapes, under the id "face", and hands the whole
 * to Sprite.FromShapes. Box writes a rectangle with a paint, which is attribute text such as Fill
 * and White return. Key and FaceRise both take their measures from LipOf and DropOf, so a label
 * raised by FaceRise stays centred on the drawn face.
 */
namespace Runtime.Art;

/// <summary>
/// The stretchable backgrounds of the kit, drawn in any tone. Those made for a height stretch sideways only, so that their
/// gloss and lip keep their shape.
/// </summary>
public static partial class Skins
{
    /// <summary>The share of a ribbon's height by which its face lies above its middle.</summary>
    public const float RibbonRise = 0.115f;

    /// <summary>
    /// The width of the dark outline. Key also insets its inner boxes by it, so changing it moves
    /// the face as well as the line.
    /// </summary>
    private const float Stroke = 6;
    /// <summary>
    /// The plain strip left between the left and right borders, which is the part that stretches.
    /// </summary>
    private const float StretchBand = 16;
    /// <summary>
    /// A paint for Box, like the results of Fill and White. The space at the end is needed because
    /// a raw string can't end in a quote right before its closing quotes.
    /// </summary>
    private const string Shadow = """fill="#1D1740" fill-opacity=".25" """;

    /// <summary>How far the middle of a button's face lies above the middle of its rectangle.</summary>
    public static float FaceRise(float height) => (LipOf(height) + DropOf(height)) / 2;

    /// <summary>A glossy key. A <paramref name="roundness"/> of one half makes a pill, or a disc when it is square.</summary>
    public static Sprite Button(Tone tone, float height, float roundness = 0.32f)
    {
        float radius = height * roundness;
        // The border must hold the whole rounded corner and the outline, or stretching would
        // distort them. A height of 100 gives a radius of 32, an edge of 38 and a width of 92.
        float edge = MathF.Ceiling(radius + Stroke);
        float width = 2 * edge + StretchBand;
        return Draw($"button-{tone.Name}", width, height, new Borders(edge, 0), tone, Key(tone, width, height, radius));
    }

    /// <summary>A round key, shown whole.</summary>
    public static Sprite Disc(Tone tone)
    {
        const float size = 128;
        // With default borders nothing is set aside for stretching. The shadow reaches down to
        // 127, just inside the 128 of the picture.
        return Draw($"disc-{tone.Name}", size, size, default, tone, $"""
            <circle cx="64" cy="67" r="60" {Shadow}/>
            <circle cx="64" cy="62" r="59" fill="{tone.Shade.ToHex()}" stroke="{tone.Line.ToHex()}" stroke-width="{Stroke}"/>
            <ellipse cx="64" cy="57" rx="55" ry="51.5" fill="url(#face)"/>
            <path d="M18 52a47 43 0 0 1 92 0q-46-14-92 0z" fill="#fff" fill-opacity=".28"/>
            <ellipse cx="35" cy="27" rx="9" ry="4.5" transform="rotate(-40 35 27)" fill="#fff" fill-opacity=".85"/>
            """);
    }

    /// <summary>The body of a dialog.</summary>
    public static Sprite Frame(Tone tone) => Draw($"frame-{tone.Name}", 280, 360, new Borders(120, 130), tone, $"""
        {Box(0, 24, 280, 336, 92, Shadow)}
        {Box(0, 0, 280, 346, 90, Fill(Palette.Ink))}
        {Box(7, 7, 266, 332, 83, Fill(tone.Shade))}
        {Box(7, 7, 266, 310, 83, Fill(tone.Light))}
        <linearGradient id="frame" x2="0" y2="1">
        <stop offset=".3" stop-color="{Color.Lerp(tone.Base, tone.Light, 0.4f).ToHex()}"/>
        <stop offset=".7" stop-color="{Color.Lerp(tone.Base, tone.Shade, 0.12f).ToHex()}"/></linearGradient>
        {Box(12, 16, 256, 297, 77, Fill("url(#frame)"))}
        <path d="M27 88q3-48 48-58" fill="none" stroke="#fff" stroke-opacity=".7" stroke-width="9" stroke-linecap="round"/>
        """);

    /// <summary>The sheet of paper sunk into a frame of the given tone.</summary>
    public static Sprite Paper(Tone frame) => Draw($"paper-{frame.Name}", 180, 300, new Borders(76), Palette.Cream, $"""
        {Box(0, 6, 180, 294, 60, Fill(frame.Light))}
        {Box(0, 0, 180, 294, 60, Fill(frame.Line))}
        {Box(5, 5, 170, 284, 55, Fill(Palette.Cream.Shade))}
        {Box(5, 17, 170, 272, 55, Fill("url(#face)"))}
        """);

    /// <summary>A hollow in a surface of the given tone.</summary>
    public static Sprite Inset(Tone tone) => Draw($"inset-{tone.Name}", 112, 112, new Borders(48), tone, $"""
        {Box(0, 4, 112, 108, 38, Fill(tone.Light))}
        {Box(0, 0, 112, 108, 38, Fill(Color.Lerp(tone.Shade, tone.Line, 0.22f)))}
        {Box(2, 8, 108, 100, 36, Fill(Color.Lerp(tone.Shade, tone.Base, 0.25f)))}
        """);

    /// <summary>A raised tile.</summary>
    public static Sprite Card(Tone tone) => Draw($"card-{tone.Name}", 128, 200, new Borders(52, 46, 52, 60), tone, $"""
        {Box(0, 10, 128, 190, 40, Shadow)}
        {Box(0, 0, 128, 193, 38, Fill(tone.Line))}
        {Box(Stroke, Stroke, 116, 181, 32, Fill(tone.Shade))}
        {Box(Stroke, Stroke, 116, 168, 32, Fill(tone.Light.Lighter(0.35f)))}
        {Box(Stroke, 11, 116, 163, 31, Fill("url(#face)"))}
        <path d="M17 40q2-17 18-20" fill="none" stroke="#fff" stroke-opacity=".8" stroke-width="6" stroke-linecap="round"/>
        """);

    /// <summary>A banner with folded tails, 170 high; its face lies <see cref="RibbonRise"/> above its middle.</summary>
    public static Sprite Ribbon(Tone tone)
    {
        // The left tail only. It is used a second time through a matrix that maps x to 320 - x,
        // which makes the right tail its mirror image.
        string tail = $"""
            <g stroke="{Palette.Ink.ToHex()}" stroke-width="6" stroke-linejoin="round">
            <path d="M130 46H14q-12 0-7 10l26 48l-26 50q-5 10 7 10h104q12 0 12-12z" {Fill(tone.Shade)}/>
            <path d="M78 132h52v20q0 12-12 10z" {Fill(tone.Line)}/></g>
            <path d="M24 59h40" stroke="{tone.Base.ToHex()}" stroke-width="7" stroke-linecap="round"/>
            """;
        // Borders of 150 leave a strip 20 wide in the middle to stretch, clear of the tails and
        // the rounded ends. The tails come first, so that the banner covers their inner ends. The
        // face runs from 9 to 123, which puts its middle at 66, about 19 above the picture's
        // middle at 85; RibbonRise states this as a share of the height, so it has to follow when
        // these numbers change.
        return Draw($"ribbon-{tone.Name}", 320, 170, new Borders(150, 0), tone, $"""
            {tail}<g transform="matrix(-1 0 0 1 320 0)">{tail}</g>
            {Box(62, 2, 196, 140, 32, Fill(Palette.Ink))}
            {Box(68, 9, 184, 127, 26, Fill(tone.Shade))}
            {Box(68, 9, 184, 114, 26, Fill("url(#face)"))}
            {Box(78, 16, 164, 46, 18, White(0.26f))}
            <path d="M84 41q1-15 16-17" fill="none" stroke="#fff" stroke-opacity=".85" stroke-width="7" stroke-linecap="round"/>
            """);
    }

    /// <summary>The groove of a bar, a switch or a pill.</summary>
    public static Sprite Groove(Tone tone, float height)
    {
        float width = height + StretchBand;
        float inner = height - 8;
        return Draw($"groove-{tone.Name}", width, height, new Borders(height / 2, 0), tone, $"""
            {Box(0, 0, width, height, height / 2, Fill(tone.Line))}
            {Box(4, 4, width - 8, inner, inner / 2, Fill(tone.Shade))}
            {Box(6, 4 + inner * 0.14f, width - 12, inner * 0.86f, inner * 0.43f, Fill(tone.Base))}
            """);
    }

    /// <summary>What runs in a groove.</summary>
    public static Sprite Bar(Tone tone, float height)
    {
        float width = height + StretchBand;
        // The face covers the upper 86% and leaves the shade as a lip below: at a height of 50 the
        // face is 43 and the lip 7. The highlight is inset by 28% of the height at both ends,
        // which is why its width loses 56%.
        return Draw($"bar-{tone.Name}", width, height, new Borders(height / 2, 0), tone, $"""
            {Box(0, 0, width, height, height / 2, Fill(tone.Shade))}
            {Box(1, 0, width - 2, height * 0.86f, height * 0.43f, Fill("url(#face)"))}
            {Box(height * 0.28f, height * 0.12f, width - height * 0.56f, height * 0.22f, height * 0.11f, White(0.5f))}
            """);
    }

    /// <summary>A scalloped seal for a discount.</summary>
    public static Sprite Sticker(Tone tone)
    {
        const int scallops = 14;
        // Each scallop is a quadratic curve between two points at radius 80, pulled outwards by a
        // control point at radius 106. The curve goes only halfway to the control point, so its
        // tip lies at about 92. The last scallop ends at half step 28, a full turn, where the
        // outline began.
        var rim = Enumerable.Range(0, scallops).Select(i => $"Q{OnCircle(2 * i + 1, 106)} {OnCircle(2 * i + 2, 80)}");
        string outline = $"M{OnCircle(0, 80)}{string.Concat(rim)}z";
        // The extra 6 of height makes room for the copy shifted down by 7: a tip at 92, half the
        // stroke and the shift reach at most 204 from the top.
        return Draw($"sticker-{tone.Name}", 200, 206, default, tone, $"""
            <g stroke-width="10" stroke-linejoin="round">
            <path d="{outline}" transform="translate(0 7)" stroke="{tone.Line.ToHex()}"/>
            <path d="{outline}" stroke="{tone.Line.ToHex()}"/></g>
            <path d="{outline}" transform="translate(0 7)" {Fill(tone.Shade)}/>
            <path d="{outline}" fill="url(#face)"/>
            <circle cx="100" cy="100" r="71" fill="none" stroke="#fff" stroke-opacity=".55" stroke-width="3"/>
            """);

        static string OnCircle(int halfStep, float radius)
        {
            // Half step 0 is at the top and the steps go clockwise, as y grows downwards in SVG.
            // Half step 7 is a quarter turn, so at radius 80 it gives "180 100".
            var (sin, cos) = MathF.SinCos(halfStep * MathF.PI / scallops);
            return $"{100 + radius * sin:0.#} {100 - radius * cos:0.#}";
        }
    }

    /// <summary>A plain white rounded box, to be tinted.</summary>
    public static Sprite Rounded(float radius)
    {
        // The corners fill the borders and leave the strip between them to stretch both ways: a
        // radius of 20 gives a square of 56.
        float size = 2 * radius + StretchBand;
        return Sprite.FromShapes("rounded", size, size, Box(0, 0, size, size, radius, White(1)), new Borders(radius));
    }

    /// <summary>A whole-screen wash of a tone, light at the top.</summary>
    public static Sprite Wash(Tone tone) =>
        Draw($"wash-{tone.Name}", 8, 256, default, tone, Box(0, 0, 8, 256, 0, Fill("url(#face)")));

    /// <summary>
    /// The visible front edge below a button's face, a tenth of the height until it stops growing
    /// at a height of 160.
    /// </summary>
    private static float LipOf(float height) => Math.Min(height * 0.1f, 16);

    /// <summary>
    /// How far the shadow shows below the body. Its cap of 8 is also reached at a height of 160.
    /// </summary>
    private static float DropOf(float height) => Math.Min(height * 0.05f, 8);

    /// <summary>
    /// Draws a button's layers from back to front. The shadow is the body's shape moved down by the
    /// drop, so both fit the height exactly. The height must be about 18 or more, or the innermost
    /// face gets a negative height and Box throws.
    /// </summary>
    private static string Key(Tone tone, float width, float height, float radius)
    {
        float body = height - DropOf(height);
        // What is left of the body after the outline at both ends and the lip. A height of 100
        // gives a body of 95 and a face of 73, from 6 to 79; its middle at 42.5 lies 7.5 above the
        // rectangle's, which is what FaceRise returns.
        float face = body - 2 * Stroke - LipOf(height);
        float inner = width - 2 * Stroke;
        float margin = Stroke + Math.Min(height * 0.06f, 9);
        float glint = Math.Min(height, 160) * 0.075f;
        var spot = new Vector2(margin + radius * 0.42f, margin + radius * 0.3f);
        // The gradient box is 3 shorter and 2 narrower than the light one beneath it, which leaves
        // a thin bright rim at the sides and bottom. With small corners radius - margin can fall
        // below 0, which Box turns into square corners.
        return $"""
            {Box(0, DropOf(height), width, body, radius, Shadow)}
            {Box(0, 0, width, body, radius, Fill(tone.Line))}
            {Box(Stroke, Stroke, inner, body - 2 * Stroke, radius - Stroke, Fill(tone.Shade))}
            {Box(Stroke, Stroke, inner, face, radius - Stroke, Fill(tone.Light))}
            {Box(Stroke + 1, Stroke, inner - 2, face - 3, radius - Stroke, Fill("url(#face)"))}
            {Box(margin + 2, margin - 2, width - 2 * margin - 4, face * 0.44f, radius - margin, White(0.25f))}
            <ellipse rx="{glint}" ry="{glint / 2}" transform="translate({spot.X} {spot.Y}) rotate(-35)" {White(0.9f)}/>
            """;
    }

    /// <summary>
    /// Shapes refer to the gradient as url(#face), so its id must stay as it is. An SVG gradient is
    /// measured by default against the shape it fills, so it runs from top to bottom of each one,
    /// whatever its size. The tone given here colours the gradient and may differ from the one in
    /// the name: Paper is named after its frame but passes Cream.
    /// </summary>
    private static Sprite Draw(string name, float width, float height, Borders borders, Tone tone, string shapes) =>
        Sprite.FromShapes(name, width, height, $"""
            <defs><linearGradient id="face" x2="0" y2="1">
            <stop stop-color="{Color.Lerp(tone.Light, tone.Base, 0.15f).ToHex()}"/>
            <stop offset=".8" stop-color="{tone.Base.ToHex()}"/>
            </linearGradient></defs>{shapes}
            """, borders);

    /// <summary>
    /// The radius is held between 0 and half the height, so too large a one gives a pill. The paint
    /// goes into the tag as it stands and may be empty, as for a clip path. A negative height makes
    /// Math.Clamp throw, because its upper bound falls below its lower one.
    /// </summary>
    private static string Box(float x, float y, float width, float height, float radius, string paint) =>
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{Math.Clamp(radius, 0, height / 2)}" {paint}/>""";

    private static string Fill(Color color) => Fill(color.ToHex());

    /// <summary>
    /// Takes any SVG paint, so "none" and "url(#face)" work as well as a hex colour.
    /// </summary>
    private static string Fill(string paint) => $"fill=\"{paint}\"";

    private static string White(float opacity) => $"fill=\"#fff\" fill-opacity=\"{opacity}\"";
}
