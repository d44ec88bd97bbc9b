/*
 * Checks how sprites are read from SVG text, found by key and rasterised into pixels. Size and
 * borders are tested on the sprite alone. Pixels need a TestRun, a canvas with an image and a draw
 * list, whose atlas hands them over when it is flushed after a build.
 */
using Merrow.Engine.Drawing;
using Merrow.Engine.Ui;

namespace Merrow.Engine.Tests.Drawing;

public class SpriteTests
{
    /// <summary>
    /// The view box wins over width and height, and stroke-width must not be taken for width. The
    /// markup breaks off inside the rect, so reading past the root tag would fail.
    /// </summary>
    [Theory]
    [InlineData("""viewBox="-5 -5 120.5 40" width="9" height="9" """, 120.5f, 40, 0, 0)]
    [InlineData("""stroke-width="3" width='64px' height='32' data-slice="10" """, 64, 32, 10, 10)]
    [InlineData("""viewBox="0,0,50,60" data-slice="1 2 3 4" """, 50, 60, 1, 4)]
    public void SizeAndBordersComeFromTheRootAlone(string attributes, float width, float height, float left, float bottom)
    {
        var sprite = Sprite.FromSvg("test", $"<?xml version='1.0'?>\n<svg {attributes}><rect width='7' never parsed");

        Assert.Equal((new Vector2(width, height), left, bottom), (sprite.Size, sprite.Borders.Left, sprite.Borders.Bottom));
    }

    [Theory]
    [InlineData("icons/no-such-picture")]
    [InlineData("../art/icons/coin")]
    [InlineData("")]
    public void KeysFindOnlyPicturesInTheArtFolder(string key)
    {
        Assert.Null(Sprite.Find(key));
        Assert.Throws<FileNotFoundException>(() => Sprite.Load(key));
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void EveryShippedPictureShowsSomething()
    {
        using var run = new TestRun();
        var (image, list) = (Canvas.Create("Canvas", 0).Image(Color.White).Sized(32), new FlatDrawList());
        // Empties the new atlas first, so that the flushes below concern the shipped pictures.
        list.Atlas.Flush((_, _, _, _, _) => { });
        Assert.NotEmpty(Sprite.Keys);

        Assert.All(Sprite.Keys, key =>
        {
            // Stays true when the flush hands over nothing, so a picture that was not rasterised
            // fails as well.
            var isBlank = true;
            image.Sprite = Sprite.Load(key);
            list.Build();
            list.Atlas.Flush((_, _, _, _, pixels) => isBlank = !pixels.ContainsAnyExcept((byte)0));
            Assert.False(isBlank);
        });
    }

    [Fact]
    public void PixelsArePremultipliedAndUpright()
    {
        using var run = new TestRun();
        Canvas.Create("Canvas", 0).Image(Sprite.FromSvg("test", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-8 -8 16 16">
            <rect x="-8" y="-8" width="8" height="8" fill="#f00" opacity="0.4"/></svg>
            """));
        var list = new FlatDrawList();
        list.Build();
        byte[] picture = [];

        list.Atlas.Flush((_, _, _, _, pixels) => picture = pixels.ToArray());

        // An opacity of 0.4 gives an alpha of 102, and red is multiplied by it from 255 to 102.
        // The square is at the top left, so the first pixel has it and the last, at the bottom
        // right, is empty.
        Assert.Equal([102, 0, 0, 102], picture[..4]);
        Assert.Equal([0, 0, 0, 0], picture[^4..]);
    }
}
