/*
 * Checks how a label measures, wraps, shrinks, aligns and colours its text, and which tags it
 * reads. Add makes a label of size 100 on a new canvas. Layout is checked through PreferredSize
 * and FittedSize, and drawing through the quads from Drawn.Interface. Expected widths are mostly
 * taken from other labels, so that they do not depend on the font's exact measures.
 */
using Merrow.Engine.Drawing;
using Merrow.Engine.Tests.Drawing;
using Merrow.Engine.Ui;

namespace Merrow.Engine.Tests.Ui;

public class LabelTests
{
    private const float Size = 100;
    private const string Sentence = "Tap a bus whose way is clear and it drives to the stop";

    private static readonly TextStyle s_style = new(Font.Title, Color.White) { LineHeight = 1.2f };

    /// <summary>
    /// A width of 50 is less than one word, yet words stay whole, giving 3 lines. In the last case
    /// the carriage return and line feed count as one break and the second line feed adds an empty
    /// line: 4 lines in all.
    /// </summary>
    [Theory]
    [InlineData("HHH HHH HHH", 10_000, 1)]
    [InlineData("HHH HHH HHH", 500, 2)]
    [InlineData("HHH HHH HHH", 50, 3)]
    [InlineData("H\r\n\nH<br>H", 10_000, 4)]
    public void LinesBreakAtSpacesAndBreaksOnly(string text, float width, int lines)
    {
        using var run = new TestRun();

        // A line is 100 * 1.2 = 120 high, so two lines ask for 240.
        Assert.Equal(lines * Size * 1.2f, Add(text).Sized(width, 0).Wrapped().PreferredSize.Y, tolerance: 0.1f);
    }

    /// <summary>
    /// The last number is the smallest size allowed, which catches text that shrinks further than
    /// it must. Wrapping lets the same sentence stay at 45 or more where a single line may go down
    /// to 15.
    /// </summary>
    [Theory]
    [InlineData(Sentence, false, 400, 200, 15)]
    [InlineData(Sentence, true, 400, 200, 45)]
    [InlineData("Incomprehensibilities abound", true, 300, 900, 25)]
    [InlineData("One\nTwo\nThree", false, 900, 150, 40)]
    public void TextShrinksIntoItsBoxButNoFurther(string text, bool wraps, float width, float height, float atLeast)
    {
        using var run = new TestRun();
        var label = Add(text).Sized(width, height);
        label.Wraps = wraps;

        // A letter's quad has a clear fringe for smoothing.
        var overhang = Drawn.BoundsOf(Drawn.Interface()).Size - new Vector2(width, height);

        Assert.InRange(label.FittedSize, atLeast, Size - 1);
        Assert.True(MathF.Max(overhang.X, overhang.Y) < label.FittedSize / 4, $"It sticks out by {overhang}.");
    }

    [Fact]
    public void TextKeepsItsSizeInTheBoxItAsksForAndIsKerned()
    {
        using var run = new TestRun();
        var label = Add(Sentence).Wrapped();
        label.Style = s_style.Outlined(Color.Black);
        // A box of exactly the preferred size must not cause shrinking, so measuring and fitting
        // have to agree, outline included.
        label.Element.Size = label.PreferredSize;

        Assert.Equal(Size, label.FittedSize);
        // Kerning draws A and V together, so the pair must be more than one unit narrower than the
        // two letters apart.
        Assert.True(Add("AV").PreferredSize.X < Add("A").PreferredSize.X + Add("V").PreferredSize.X - 1);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 0)]
    public void CapitalsKeepToTheirAnchor(float x, float y)
    {
        using var run = new TestRun();
        var label = Add("H").Sized(800).Aligned(new Vector2(x, y));

        // The letter's centre moves by the anchor's offset from the middle times the room left
        // over. For the top left anchor (0, 1) that is half of the room to the left and half
        // upwards.
        var expected = (new Vector2(x, y) - Anchor.Centre) * (new Vector2(800) - label.PreferredSize);

        Assert.InRange(Vector2.Distance(expected, Drawn.Interface()[0].Bounds.Centre), 0, 2);
    }

    /// <summary>
    /// Percent and em scale the label's size, while a bare number sets it: 200 / 100 + 0.5 + 1 =
    /// 3.5 widths, each closing tag bringing back the size before it. Stray closing tags take no
    /// room.
    /// </summary>
    [Theory]
    [InlineData("<size=1.5em>H</size>H", 2.5f)]
    [InlineData("<size=50%><size=200>H</size>H</size>H", 3.5f)]
    [InlineData("</size></color><color=\"red\">H", 1)]
    public void SizeTagsNestAndScaleTheirLetters(string text, float widths)
    {
        using var run = new TestRun();

        Assert.Equal(widths * Add("H").PreferredSize.X, Add(text).PreferredSize.X, tolerance: 0.1f);
    }

    [Theory]
    [InlineData("1<2>0", true)]
    [InlineData("<color=nonsense>", true)]
    [InlineData("<size=-3>", true)]
    [InlineData("<sprite=4>", true)]
    [InlineData("<color=red>", false)]
    [InlineData("éñßő車", true)]
    public void WhatIsNoTagIsShownLetterForLetter(string text, bool readsTags)
    {
        using var run = new TestRun();
        Add(text).ReadsTags = readsTags;

        // One quad per character: a tag that was wrongly read would swallow its characters and
        // lower the count.
        Assert.Equal(text.Length, Drawn.Interface().Count);
    }

    [Fact]
    public void OutlinesLieUnderAllFacesAndTagsColourOnlyTheFaces()
    {
        using var run = new TestRun();
        var label = Add("<color=#FF0000>A<color=#00FF00FF>B</color>C</color> D<sprite=0>")
            .WithSprites(Sprite.FromShapes("dot", 8, 8, ""));
        label.Style = s_style.Outlined(Color.Black);
        label.Color = Color.Rgb(0x0000FF);

        var colors = Drawn.Interface().Select(quad => quad.Ink.R << 16 | quad.Ink.G << 8 | quad.Ink.B);

        // The eight black outline quads come before any face. C is red again once the inner tag
        // closes, D has the label's own blue, and the sprite stays white. The packed values leave
        // out alpha, so the eight-digit green compares as plain green.
        Assert.Equal([.. Enumerable.Repeat(0, 8), 0xFF0000, 0x00FF00, 0xFF0000, 0x0000FF, 0xFFFFFF], colors);
    }

    private static Label Add(string text) => Canvas.Create("Canvas", 0).Label(text, s_style, Size);
}
