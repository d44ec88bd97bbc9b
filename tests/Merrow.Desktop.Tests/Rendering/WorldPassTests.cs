/*
 * Renders small scenes offscreen and checks the colours at chosen points, to test blending,
 * shadows, poses, fog, gloss and partial redrawing. World sets up the camera and the ground, each
 * test adds its models, OffscreenHost.Capture gives a bitmap, and At turns ground coordinates into
 * its pixels. Sun and fog are set through the shared Atmosphere.Current. The last two tests
 * capture again and again with one host, because what a host redraws depends on what it drew
 * before.
 */
using Merrow.Engine.Drawing;
using Merrow.Engine.Rendering;
using SkiaSharp;

namespace Merrow.Desktop.Tests.Rendering;

/// <summary>Looks straight down on white ground 20 units across, at 10 pixels to the unit.</summary>
[Collection(nameof(OffscreenHost))]
public class WorldPassTests
{
    /// <summary>
    /// Tied to the camera's OrthographicSize of 10, which is half the height of the view, and to
    /// the factor 10 in At; they have to change together.
    /// </summary>
    private const int Pixels = 200;

    private static readonly Mesh s_ground = new MeshBuilder().Flat(Plan.Rectangle(20, 20), 0, Color.White).Build();
    private static readonly Mesh s_block = Block(Paint.Tinted(1, gloss: 0));
    private static readonly Color s_red = new(1, 0, 0);

    [Fact]
    public void InstancesShowInTheirPlacesAndColoursWithSoftShadowsAndSmoothEdges()
    {
        using var host = new OffscreenHost();
        using var run = new TestRun(screenSize: new Vector2(Pixels));
        var world = World();
        // Light moves one unit towards positive x for each unit it falls, so a block two high that
        // ends at x 6 shades the ground as far as x 8.
        Atmosphere.Current.SunDirection = new Vector3(1, -1, 0);
        world.Model("Red", s_block, s_red).At(5, 0, 5);
        world.Model("Blue", s_block, new Color(0, 0, 1)).At(-5, 0, 5);
        world.Model("Glass", s_block, Color.Black.WithAlpha(0.5f)).At(5, 0, -5);
        world.Model("Turned", s_block, Color.Black, castsShadow: false).At(-5, 0, -5).Rotated(0, 20, 0);

        using var picture = host.Capture(run.Run);

        var sunlit = At(picture, 0, 0).Red;
        Assert.True(At(picture, 5, 5) is { Red: > 230, Blue: < 10 });
        Assert.True(At(picture, -5, 5) is { Red: < 10, Blue: > 230 });
        // Black at half opacity leaves half the brightness of the white ground.
        Assert.InRange(At(picture, 5, -5).Red, sunlit / 2 - 3, sunlit / 2 + 3);
        // This point is on the side that faces the sun, so it must be exactly as bright as open
        // ground.
        Assert.Equal(sunlit, At(picture, 3, 5).Red);
        Assert.InRange(At(picture, 7, 5).Red, sunlit * 0.6, sunlit * 0.85);
        // Samples around z 4, where the shadow ends. A hard edge would give just two shades, lit
        // and dark.
        Assert.True(Shades(picture, x: 7, z: 4, reach: 0.4f) > 2, "The shadow's edge is hard.");
        // The block casts no shadow, and its turn of 20 degrees slants its edges across the
        // pixels, so shades between black and the ground's come from smoothing.
        Assert.True(Shades(picture, x: -5, z: -5, reach: 1.6f) > 2, "The block's edge is jagged.");
    }

    [Fact]
    public void PosesBendFlashWhitensAndFogHidesWhatIsFar()
    {
        using var host = new OffscreenHost();
        using var run = new TestRun(screenSize: new Vector2(Pixels));
        var world = World();
        // Seen from height 30, the ground is 30 away, beyond the fog's end, while the block tops
        // at height 2 are 28 away, before its start.
        var air = Atmosphere.Current;
        (air.FogEnabled, air.FogColor, air.FogStart, air.FogEnd) = (true, new Color(0, 1, 0), 28.5f, 29.5f);
        // The same block 10 units along z. The weight of -0.5 carries the posed model to 10 * -0.5
        // = -5, so red shows at z -5 and the centre shows only fogged ground.
        var shifted = new MeshBuilder().Box(new Vector3(0, 1, 10), new Vector3(2), Paint.Tinted(1, gloss: 0)).Build();
        var posed = world.Model("Posed", s_block.WithPoses(s_block, shifted), s_red);
        (posed.Pose, posed.Unlit) = (new Vector3(0, -0.5f, 0), true);
        world.Model("Flashing", s_block, s_red).At(5, 0, 0).Flash = 1;

        using var picture = host.Capture(run.Run);

        Assert.Equal([SKColors.Lime, SKColors.Red, SKColors.White], [At(picture, 0, 0), At(picture, 0, -5), At(picture, 5, 0)]);
    }

    [Fact]
    public void GlossyPaintShinesWhereMattPaintDoesNot()
    {
        using var host = new OffscreenHost();
        using var run = new TestRun(screenSize: new Vector2(Pixels));
        var world = World();
        // Almost straight down, so that flat tops reflect the sun to the camera overhead.
        Atmosphere.Current.SunDirection = new Vector3(0.05f, -1, 0);
        world.Model("Matt", s_block, s_red).At(-5, 0, 0);
        world.Model("Glossy", Block(Paint.Body), s_red).At(5, 0, 0);

        using var picture = host.Capture(run.Run);

        Assert.True(At(picture, -5, 0) is { Red: > 200, Green: < 20 });
        // The block's own colour is pure red, so green here comes from the white highlight.
        Assert.True(At(picture, 5, 0).Green > 100, "The glossy block has no highlight.");
    }

    [Fact]
    public void ShadowsFollowTheCastersThatMoveOrGoAmongThoseThatStandStill()
    {
        using var host = new OffscreenHost();
        using var run = new TestRun(screenSize: new Vector2(Pixels));
        var world = World();
        Atmosphere.Current.SunDirection = new Vector3(1, -1, 0);
        var standing = world.Model("Standing", s_block, s_red).At(5, 0, 5);
        var moving = world.Model("Moving", Block(Paint.Tinted(1, gloss: 0)), s_red).At(-5, 0, -5);

        // The frame after a change draws again what it touched, and the next two draw nothing: all three must agree.
        Assert.Equal([true, true, false], Thrice(Shaded(7, 5), Shaded(-3, -5), Shaded(-3, 5)));
        moving.Object.Position = new Vector3(-5, 0, 5);
        // The shade has gone with the block from (-3, -5) to (-3, 5), and the one beside Standing
        // is unaffected.
        Assert.Equal([true, false, true], Thrice(Shaded(7, 5), Shaded(-3, -5), Shaded(-3, 5)));
        standing.Object.SetActive(false);
        Assert.Equal([false, false, true], Thrice(Shaded(7, 5), Shaded(-3, -5), Shaded(-3, 5)));
        // The light now leans the other way, so the block at x -5 shades x -7 and no longer x -3.
        Atmosphere.Current.SunDirection = new Vector3(-1, -1, 0);
        Assert.Equal([false, true], Thrice(Shaded(-3, 5), Shaded(-7, 5)));

        bool[] Thrice(params Func<SKBitmap, bool>[] shaded)
        {
            var frames = Enumerable.Range(0, 3).Select(_ => host.Capture(run.Run)).ToList();
            // The results are put into lists here because the bitmaps they are read from are
            // disposed next.
            var seen = frames.Select(frame => shaded.Select(test => test(frame)).ToArray()).ToList();
            frames.ForEach(frame => frame.Dispose());
            Assert.All(seen, frame => Assert.Equal(seen[0], frame));
            return seen[0];
        }

        // The centre of the ground stays lit throughout and serves as the measure: a point is
        // shaded when it is more than a tenth darker.
        static Func<SKBitmap, bool> Shaded(float x, float z) => picture => At(picture, x, z).Red < At(picture, 0, 0).Red * 0.9;
    }

    [Fact]
    public void APictureDrawnAgainOnlyWhereItChangedMatchesOneDrawnWhole()
    {
        // Each step changes the scene a little more. A host that has drawn every step, twice, must show at each what a
        // new host shows when it draws the scene as it stands then.
        Action<Scene>[] steps =
        [
            _ => { },
            scene => scene.Mover.Object.Position = new Vector3(-2, 0, -3),
            scene => scene.Glass.Object.Position = new Vector3(3, 0, -6),
            scene => scene.Walker.Pose = new Vector3(0, 0.8f, 0),
            scene => scene.Sign.Object.Position = new Vector3(-6, 3, 6),
            scene => (scene.Mover.Flash, scene.Walker.Color) = (0.5f, new Color(0, 0, 1)),
            scene => (scene.Mover.Object.Position, scene.Walker.Pose) = (new Vector3(-5, 0, -3), new Vector3(0, 0.4f, 0)),
            scene => scene.Glass.Object.SetActive(false),
            scene => scene.Mover.Object.SetActive(false),
            _ => Atmosphere.Current.SunDirection = new Vector3(-1, -1, 0.5f),
        ];

        List<SKBitmap> kept = [];
        using (var host = new OffscreenHost())
        {
            var scene = Scene.Build();
            foreach (var step in steps)
            {
                step(scene);
                // This capture draws the step's change. The next, with nothing changed since, is
                // the one kept, so anything the partial drawing left wrong would show in it.
                host.Capture(scene.Run.Run).Dispose();
                kept.Add(host.Capture(scene.Run.Run));
            }

            scene.Run.Dispose();
        }

        // Replays the steps from the start for each picture, 1 + 2 + ... + 10 = 55 in all, so that
        // the new host has no earlier frame to build on.
        for (var last = 0; last < steps.Length; last++)
        {
            using var host = new OffscreenHost();
            var scene = Scene.Build();
            foreach (var step in steps.Take(last + 1))
                step(scene);

            using var whole = host.Capture(scene.Run.Run);
            scene.Run.Dispose();
            // Compares every byte with no tolerance, so even one pixel a shade off fails.
            Assert.True(whole.GetPixelSpan().SequenceEqual(kept[last].GetPixelSpan()), $"The pictures differ after step {last}.");
        }

        kept.ForEach(picture => picture.Dispose());
    }

    /// <summary>A block two units wide standing on the ground, a new mesh at each call.</summary>
    private static Mesh Block(Paint paint) => new MeshBuilder().Box(Vector3.UnitY, new Vector3(2), paint).Build();

    /// <summary>Stands a block, a bending block, a translucent block and a flat sign on the ground.</summary>
    private sealed record Scene(TestRun Run, MeshRenderer Mover, MeshRenderer Walker, MeshRenderer Glass, WorldSprite Sign)
    {
        /// <summary>
        /// The second pose has its top at 3.5 against the block's 2, and its centre one unit
        /// further along z. A Pose.Y of 0.8 therefore raises the top to 3.2.
        /// </summary>
        private static readonly Mesh s_bending = s_block.WithPoses(
            s_block, new MeshBuilder().Box(new Vector3(0, 2, 1), new Vector3(2, 3, 2), Paint.Tinted(1, gloss: 0.5f)).Build());

        private static readonly Sprite s_sign =
            Sprite.FromShapes("sign", 100, 100, """<circle cx="50" cy="50" r="40" fill="#0f0"/>""");

        public static Scene Build()
        {
            var run = new TestRun(screenSize: new Vector2(Pixels));
            var world = World();
            Atmosphere.Current.SunDirection = new Vector3(1, -1, 0);
            var sign = world.WorldSprite(s_sign, 3).At(-3, 3, 6).FacingCamera();
            return new Scene(
                run, world.Model("Mover", s_block, s_red).At(-5, 0, -5), world.Model("Walker", s_bending, s_red).At(5, 0, 4),
                world.Model("Glass", s_block, Color.Black.WithAlpha(0.5f)).At(5, 0, -5), sign);
        }
    }

    /// <summary>
    /// Turned 90 degrees about x, the camera looks down from height 30 with positive x to the right
    /// and positive z towards the top of the picture.
    /// </summary>
    private static SceneObject World()
    {
        var world = new SceneObject("World");
        world.Child("Camera")
            .At(0, 30, 0).Rotated(90, 0, 0).Add(() => new Camera { IsOrthographic = true, OrthographicSize = 10 });
        world.Model("Ground", s_ground, castsShadow: false);
        return world;
    }

    /// <summary>
    /// Rows count down as z goes up, so (5, 5) is pixel (150, 50). Points have to lie within 10
    /// units of the centre.
    /// </summary>
    private static SKColor At(SKBitmap picture, float x, float z) =>
        picture.GetPixel((int)(Pixels / 2 + x * 10), (int)(Pixels / 2 - z * 10));

    /// <summary>
    /// Reads a grid of 32 by 32 points from -reach to just under +reach on both axes. Dividing red
    /// by 8 puts nearly equal values into one band, so slight differences seldom count as separate
    /// shades.
    /// </summary>
    private static int Shades(SKBitmap picture, float x, float z, float reach) =>
        Enumerable.Range(0, 1024)
            .Select(i => At(picture, x + (i % 32 / 16f - 1) * reach, z + (i / 32 / 16f - 1) * reach).Red / 8)
            .Distinct()
            .Count();
}
