/*
 * Builds flat draw lists from small scenes and checks which quads come out, in what order, and
 * which pictures had to be rasterised for them. Scenes belong to the current TestRun, so a run is
 * opened before a canvas or scene object is made. Numbered makes sprites that can be told apart by
 * width, and Draw builds a list and then flushes its atlas to collect the widths of new pictures.
 * Drawn turns the vertices back into quads with bounds, ink and texels.
 */
using Merrow.Engine.Drawing;
using Merrow.Engine.Effects;
using Merrow.Engine.Rendering;
using Merrow.Engine.Ui;

namespace Merrow.Engine.Tests.Drawing;

public class FlatDrawListTests
{
    private static readonly TextStyle s_style = new TextStyle(Font.Title, Color.White).Outlined(Color.Black);

    /// <summary>
    /// Expected are the canvases by order: Back (1), Front (5), then the nested canvas (9). Within
    /// Back a parent comes before its children. Half of 255 gives 128, and a group inside a group
    /// multiplies to a quarter, 64. The nested canvas stays at 255 although it sits under the faded
    /// one.
    /// </summary>
    [Fact]
    public void CanvasesAreDrawnInOrderAndGroupsFadeOnlyTheirOwn()
    {
        using var run = new TestRun();
        Canvas.Create("Front", 5).Image(Numbered(4));
        var back = Canvas.Create("Back", 1);
        back.Add<CanvasGroup>().Alpha = 0.5f;
        var parent = back.Image(Numbered(1));
        parent.Image(Numbered(5)).Element.Add<Canvas>().Order = 9;
        parent.Image(Numbered(2)).Element.Add<CanvasGroup>().Alpha = 0.5f;
        back.Image(Numbered(3));

        var drawn = Drawn.Interface().Select(quad => (quad.Bounds.Width, (int)quad.Ink.A));

        Assert.Equal([(10, 128), (20, 64), (30, 128), (40, 255), (50, 255)], drawn);
    }

    [Fact]
    public void WhatCannotBeSeenIsNeitherDrawnNorRasterised()
    {
        using var run = new TestRun();
        var (canvas, list) = (Canvas.Create("Canvas", 0), new FlatDrawList());
        // Takes whatever a new atlas has to hand over by itself, so that the widths collected
        // later come from the canvas alone.
        Draw(list);
        var mask = canvas.Child("Mask").Add<Mask>();
        mask.Image(Numbered(1)).At(200, 0);
        mask.Label("Masked", s_style, 20).Sized(100, 30).At(0, 200);
        canvas.Image(Numbered(1)).At(600, 0);
        canvas.Image(Numbered(1)).Hidden();
        canvas.Image(Numbered(1)).Faded(0);
        canvas.Image(Numbered(1)).Scaled(0);
        canvas.Image(Numbered(1)).Enabled = false;
        new Element("On no canvas").Image(Numbered(1));

        // Both halves matter: an unseen picture must not cost a rasterisation, and it must not
        // leave a quad either.
        Assert.Empty(Draw(list));
        Assert.Equal(0, list.Interface.Count);
    }

    /// <summary>
    /// Outer spans -100 to 100 both ways, and Inner spans 0 to 200 across and -50 to 150 up, so
    /// they share 0 to 100 by -50 to 100. The turned image is 900 wide and covers all of that. The
    /// bounds show that nothing sticks out, and the area of 100 * 150 that the pieces leave no gap
    /// and do not overlap.
    /// </summary>
    [Fact]
    public void NestedMasksCutEvenTurnedImages()
    {
        using var run = new TestRun();
        var outer = Canvas.Create("Canvas", 0).Child("Outer").Sized(200).Add<Mask>();
        outer.Element.Child("Inner").Sized(200).At(100, 50).Add<Mask>().Image(Numbered(90)).Turned(30);

        var drawn = Drawn.Interface();

        Assert.Equal(new Rect(new Vector2(0, -50), new Vector2(100, 100)), Drawn.BoundsOf(drawn));
        Assert.Equal(100 * 150, drawn.Sum(quad => quad.Area), tolerance: 1f);
    }

    [Fact]
    public void SpritesAreRasterisedForTheScreenAndAgainOnlyWhenTheirScaleRests()
    {
        using var run = new TestRun(screenSize: new Vector2(540, 960));
        var list = new FlatDrawList();
        Draw(list);
        var image = Canvas.Create("Canvas", 0).Image(Numbered(50));
        List<int> widths = [];

        for (var frame = 1; frame <= 60; frame++)
        {
            // The scale grows until frame 30 and then rests at 2. The sprite is 500 wide and a
            // unit is half a pixel on this screen, so it needs 250 pixels unscaled and 500 at the
            // end, which round up to 256 and 512. No size in between may be rasterised while the
            // scale is moving.
            image.Scaled(MathF.Min(frame / 15f, 2));
            run.Step();
            widths.AddRange(Draw(list));
        }

        Assert.Equal([256, 512], widths);
    }

    /// <summary>
    /// At half a pixel to a unit, 1024 needs 512 pixels and 40 needs 20, rounded up to 32. A smooth
    /// picture stops at its own 64, but may still be smaller.
    /// </summary>
    [Theory]
    [InlineData("", 1024, 512)]
    [InlineData("data-smooth='false'", 1024, 512)]
    [InlineData("data-smooth='true'", 1024, 64)]
    [InlineData("data-smooth='true'", 40, 32)]
    public void ASmoothPictureIsNeverRasterisedLargerThanItsOwnSize(string attribute, float side, int rasterised)
    {
        using var run = new TestRun(screenSize: new Vector2(540, 960));
        var list = new FlatDrawList();
        Draw(list);
        var svg = $"<svg viewBox='0 0 64 64' {attribute}><circle cx='32' cy='32' r='32'/></svg>";
        Canvas.Create("Canvas", 0).Image(Sprite.FromSvg("test", svg)).Sized(side);

        Assert.Equal([rasterised], Draw(list));
    }

    [Fact]
    public void AFullAtlasIsEmptiedAndGrowsOnlyForWhatIsInUse()
    {
        using var run = new TestRun();
        var (canvas, list) = (Canvas.Create("Canvas", 0), new FlatDrawList(atlasSide: 1024));
        var image = canvas.Image(Numbered(1)).Stretched().Sized(500);
        // An atlas of 1024 holds four pictures of 512 at most. Six are shown one after another, so
        // old ones must make way without the atlas growing.
        foreach (var number in Enumerable.Range(2, 6))
        {
            image.Sprite = Numbered(number);
            Assert.Contains(512, Draw(list));
        }

        Assert.Equal(1024, list.Atlas.Width);

        // With the image from above, seven pictures are now in use at once and cannot fit in 1024.
        foreach (var number in Enumerable.Range(20, 6))
            canvas.Image(Numbered(number)).Stretched().Sized(500);
        Draw(list);

        var places = Drawn.In(list.Interface).ConvertAll(quad => quad.Texels);
        // A place overlaps itself, so exactly one match means that no two pictures share texels.
        Assert.All(places, place => Assert.Single(places, place.Overlaps));
        Assert.All(places, place => Assert.True(place.Max.X <= list.Atlas.Width && place.Max.Y <= list.Atlas.Height));
    }

    /// <summary>
    /// The sprite with order 1 comes last although it is the farthest. The two with order 0 go from
    /// z 5 to z 1, and the one turned by 80 degrees keeps its full width of 4 because it faces the
    /// camera. The sprite on top goes into a list of its own, and the one at z -200 is behind the
    /// camera.
    /// </summary>
    [Fact]
    public void WorldSpritesAreDrawnByOrderThenFromFarToNear()
    {
        using var run = new TestRun();
        var world = new SceneObject("World");
        world.Child("Camera").At(0, 0, -100).Add<Camera>();
        world.WorldSprite(Numbered(1), 6).At(0, 0, 9).Ordered(1);
        world.WorldSprite(Numbered(1), 4).At(0, 0, 1).Rotated(0, 80, 0).FacingCamera();
        world.WorldSprite(Numbered(1), 2).At(0, 0, 5);
        world.WorldSprite(Numbered(1), 8).OnTop();
        world.WorldSprite(Numbered(1), 10).At(0, 0, -200);
        var list = new FlatDrawList();

        list.Build();

        Assert.Equal([2, 4, 6], Drawn.In(list.InWorld).Select(quad => quad.Bounds.Width));
        Assert.Equal([8], Drawn.In(list.OverWorld).Select(quad => quad.Bounds.Width));
    }

    [Fact]
    public void AFrameAllocatesNothingEvenWhileANumberCounts()
    {
        using var run = new TestRun();
        var (canvas, world, list) = (Canvas.Create("Canvas", 0), new SceneObject("World"), new FlatDrawList());
        world.Child("Camera").At(0, 0, -100).Add<Camera>();
        world.WorldLabel("12", s_style, 2).FacingCamera();
        world.WorldSprite(Numbered(1), 2);
        canvas.Image(Numbered(30)).Filled(FillDirection.Clockwise, 0.7f).At(500, 0);
        canvas.Particles(new ParticleStyle { Burst = 20 });
        var label = canvas.Label("", s_style, 40).Sized(100, 50).Wrapped();
        run.Step();
        // The first round may allocate, as buffers and glyphs are made on first use. It has to
        // show the same two texts as the measured round.
        CountAndDraw();
        var before = GC.GetAllocatedBytesForCurrentThread();

        CountAndDraw();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void CountAndDraw()
        {
            label.Text = "<color=red>120</color> coins";
            list.Build();
            label.Text = "<color=red>121</color> coins";
            list.Build();
        }
    }

    /// <summary>A square sprite that a test can tell by its side, which is ten times its number.</summary>
    private static Sprite Numbered(int number) => Sprite.FromShapes("test", number * 10, number * 10, "<circle r='5'/>");

    /// <returns>The widths of the pictures that had to be rasterised.</returns>
    private static List<int> Draw(FlatDrawList list)
    {
        List<int> widths = [];
        list.Build();
        list.Atlas.Flush((_, _, width, _, _) => widths.Add(width));
        return widths;
    }
}
