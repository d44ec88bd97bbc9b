/*
 * Draws test sheets straight through the engine, without installing the game: one on a canvas, one
 * in a 3D scene. Each method makes a run, lays out its elements, plays long enough for the
 * particles to spread, and snaps. The two share styles, the coin and one confetti recipe, so the
 * same looks can be compared in both settings.
 */
using Merrow.Engine.Drawing;
using Merrow.Engine.Effects;
using Merrow.Engine.Rendering;
using Merrow.Engine.Ui;
using Merrow.Harness;

namespace Merrow.Workshop.Gallery.Shots;

/// <summary>Every way of drawing something flat, side by side.</summary>
internal static class FlatShots
{
    /// <summary>
    /// Static fields are set in the order they are written, so the two colours must stay above the
    /// styles that use them.
    /// </summary>
    private static readonly Color s_ink = Color.Rgb(0x24306B);
    private static readonly Color s_gold = Color.Rgb(0xFFC526);
    private static readonly TextStyle s_title = new TextStyle(Font.Title, Color.White).Outlined(s_ink);
    private static readonly TextStyle s_body = new(Font.Body, s_ink);

    /// <summary>
    /// The rounded corner ends 40 units in (4 + 36). Borders of 44 hold it whole and leave 12 units
    /// in the middle to stretch.
    /// </summary>
    private static readonly Sprite s_panel = Sprite.FromShapes(
        "panel",
        100,
        100,
        """<rect x="4" y="4" width="92" height="92" rx="36" fill="#FFF3DC" stroke="#24306B" stroke-width="6"/>""",
        new Borders(44));

    /// <summary>
    /// Looked up on each use, which here comes after the method has made its run.
    /// </summary>
    private static Sprite Coin => Sprite.Load("icons/coin");

    [Shot("flat")]
    public static void Interface(Studio studio)
    {
        using var run = new TestRun(screenSize: studio.Size);
        var canvas = Canvas.Create("Sheet", 0);
        canvas.Image(Color.Rgb(0x4C9BFF));
        canvas.Label("Daily Rewards", s_title.Outlined(Color.Rgb(0x8A3C0B), 0.12f), 140).At(0, 850);
        canvas.Label("AVATAR Café Größe Ořech ș 2,450", s_title, 60).At(0, 720);
        // The sprite tag takes its picture from WithSprites, so the two belong together.
        canvas.Label("<size=1.5em><sprite=0></size> 3/10 <color=#FFE14D>x2</color>", s_title, 44).WithSprites(Coin).At(-300, 620);
        canvas.Image(s_panel).Sized(480, 80).At(240, 620)
            .Label("This line shrinks until it fits its box", s_body, 60).Fill(20, 0, 20, 0);
        canvas.Image(s_panel).Sized(960, 220).At(0, 440)
            .Label("Tap a bus whose way is <color=#E5352B>clear</color>, and it drives to the stop. Passengers of its colour "
                + "get on, and a full bus leaves.", s_body, 44).Fill(30).Wrapped();
        canvas.Label("Small print stays readable at twenty-six units", s_body with { Color = Color.White }, 26).At(0, 300);

        foreach (var (index, direction) in Enum.GetValues<FillDirection>().Index())
            canvas.Image(Coin).Sized(150).At(index * 170 - 425, 180).Filled(direction, 0.65f);
        canvas.Image(Coin).Sized(150).At(-425, 0).IsGrey = true;
        canvas.Image(Coin).Sized(150).At(-255, 0).Flash = 0.7f;
        canvas.Image(Coin).Sized(150).At(-85, 0).Faded(0.5f);
        // Drawn at 50 and scaled by 3, so it should match its 150-unit neighbours; a difference
        // would point to the scaling.
        canvas.Image(Coin).Sized(50).At(85, 0).Scaled(3);
        canvas.Image(Coin).Sized(320, 150).At(340, 0).Tiled(0.5f);

        var window = canvas.Image(s_ink).At(Anchor.Centre, 0, -200).Sized(600, 160).Element;
        // The mask sits on the 600 by 160 window, and the turned panel is 700 wide, so its ends
        // must be cut off.
        window.Add<Mask>();
        window.Image(s_panel).Sized(700, 130).Turned(12).Tinted(s_gold).Label("Turned and masked", s_title, 80);
        // Canvas units are far smaller than world units, hence 100 here against 1 in the world
        // sheet.
        canvas.Particles(Confetti(scale: 100)).At(0, -800);
        run.Play(0.6f);
        studio.Snap();
    }

    [Shot("flat-world")]
    public static void World(Studio studio)
    {
        using var run = new TestRun(screenSize: studio.Size);
        var world = new SceneObject("Flats");
        world.Child("Camera").At(0, 33, -28).Rotated(50, 0, 0).Add<Camera>().FieldOfView = 24;
        world.Model("Wall", new MeshBuilder().Box(new Vector3(0, 1, 4), new Vector3(8, 2, 0.5f), Paint.Body).Build(), s_gold);
        // This sprite and the next stand behind the wall as the camera sees it. They differ just
        // in OnTop, which shows what the wall covers with and without it.
        world.WorldSprite(Coin, 3).At(-2, 0.5f, 6).FacingCamera();
        world.WorldSprite(Coin, 3).At(2, 0.5f, 6).FacingCamera().OnTop();
        world.WorldSprite(Coin, 3).At(-2, 0, 1).LyingFlat();
        world.WorldLabel("VIP", s_title, 1.5f).At(2, 0, 1).LyingFlat();
        world.WorldLabel("128", s_title, 1).At(0, 1, -2).FacingCamera();
        world.Particles(Confetti(scale: 1)).At(0, 0, -9);
        run.Play(0.6f);
        studio.Snap();
    }

    /// <summary>
    /// Scale multiplies the lengths, speeds and gravity but not the times or angles: at 100, pieces
    /// are 15 to 30 units and start at 400 to 1400 a second. The shortest life is 1 second, so the
    /// 0.6 seconds the sheets play leave the whole burst in view.
    /// </summary>
    private static ParticleStyle Confetti(float scale) => new()
    {
        Colors = [s_gold, Color.Rgb(0xF7453F), Color.Rgb(0x5ED12E), Color.White],
        Burst = 80,
        Lifetime = (1, 2),
        Spread = 50,
        Speed = (4 * scale, 14 * scale),
        Drag = 2,
        Gravity = -Vector3.UnitY * 6 * scale,
        Size = (0.15f * scale, 0.3f * scale),
        Spin = (-300, 300),
        Tumble = (200, 600),
    };
}
