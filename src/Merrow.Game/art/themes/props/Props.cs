/*
 * Adds street furniture, a duck and a cottage as extension methods that draw on the given builder
 * and return it. Box places a part by its centre, whereas the Block used elsewhere in Props starts
 * at its bottom. Work in a turned or moved frame sits in a using, so the frame ends before the
 * next part is drawn. Under a turn of -90 degrees about x, a flat plan stands upright and its
 * height becomes depth towards the camera.
 */
using Merrow.Engine.Rendering;
using Runtime.Art.Models;

namespace Runtime.Art.Themes;

/// <summary>Scenery that any theme may use. Each prop stands on the origin and faces the camera, towards -z.</summary>
public static partial class Props
{
    /// <summary>
    /// Equal to Hues.Wood; the tree trunk uses this copy too.
    /// </summary>
    private static readonly Color s_wood = Color.Rgb(0xD29359);
    private static readonly Color s_iron = Color.Rgb(0x59628A);
    private static readonly Color s_leaf = Color.Rgb(0x5DB654);
    /// <summary>
    /// Shared by the shelter's pane and the house windows, so they glow alike.
    /// </summary>
    private static readonly Paint s_window = Paint.Glowing(Color.Rgb(0xA9DDF7), 0.5f);

    public static MeshBuilder Bench(this MeshBuilder toy)
    {
        // The legs are centred at 0.2 and 0.4 tall, so their tops meet the underside of the seat
        // at 0.44 - 0.04.
        toy.Mirrored(() => toy.Box(new Vector3(0.75f, 0.2f, 0), new Vector3(0.12f, 0.4f, 0.6f), s_iron)
            .Box(new Vector3(0.75f, 0.6f, 0.36f), new Vector3(0.1f, 0.8f, 0.08f), s_iron));
        // Two slats 0.25 deep, 0.3 apart, leave a gap of 0.05 in the seat.
        foreach (var slat in (ReadOnlySpan<Vector3>)[new(0, 0.44f, -0.2f), new(0, 0.44f, 0.1f)])
            toy.Box(slat, new Vector3(2, 0.08f, 0.25f), s_wood);

        return toy.Box(new Vector3(0, 0.82f, 0.29f), new Vector3(2, 0.34f, 0.09f), s_wood.Lighter(0.1f));
    }

    /// <summary>A bus shelter with a striped awning.</summary>
    public static MeshBuilder Shelter(this MeshBuilder toy, Color stripe)
    {
        // An odd number starts and ends the awning with the coloured stripe.
        const int Stripes = 9;
        // Half comes to 2.43, and the pane, posts and awning are measured from it, so they follow
        // a change in stripe count or width.
        const float Width = 0.54f, Half = Stripes * Width / 2;
        toy.Box(new Vector3(0, 0.85f, 0.62f), new Vector3(Half * 2 - 0.4f, 1.2f, 0.05f), s_window);
        toy.Mirrored(() =>
        {
            toy.Box(new Vector3(Half - 0.2f, 0.8f, 0.62f), new Vector3(0.14f, 1.6f, 0.14f), Paints.White)
                .Box(new Vector3(Half - 0.2f, 0.7f, -0.45f), new Vector3(0.12f, 1.4f, 0.12f), Paints.White);
            // The bench has mirrored legs of its own and is mirrored again here. At 0.8 scale it
            // spans 0.2 to 1.8, so the pair does not touch.
            using (toy.At(1, 0, -0.35f, scale: 0.8f))
                toy.Bench();
        });

        var cloth = Plan.Between(-Width / 2, -0.6f, Width / 2, 0.6f);
        for (var i = 0; i < Stripes; i++)
        {
            // Both branches are a Color, which then converts to Paint; that is why White is
            // unwrapped.
            Paint paint = i % 2 == 0 ? stripe : Paints.White.Color;
            // Strip centres run from -2.16 to 2.16. The tilt of -10 degrees lowers the front edge.
            using (toy.At(new Vector3((i + 0.5f) * Width - Half, 1.6f, 0.2f), new Vector3(-10, 0, 0)))
            {
                // The half disc is centred on the strip's front edge and as wide as the strip,
                // which gives the awning its scalloped hem.
                toy.Extrude(cloth, -0.08f, 0, paint)
                    .Extrude(new Plan(Plan.Arc(new Vector2(0, -0.6f), Width / 2, 90, 270, steps: 5)), -0.08f, 0, paint);
            }
        }

        return toy;
    }

    /// <summary>A round sign with a bus on it.</summary>
    public static MeshBuilder StopSign(this MeshBuilder toy)
    {
        var blue = Color.Rgb(0x3E7FE0);
        toy.Cone(Vector3.Zero, new Vector3(0, 0.15f, 0), 0.3f, s_iron, sides: 10, tipRadius: 0.2f)
            .Cylinder(Vector3.Zero, new Vector3(0, 1.8f, 0), 0.07f, Paints.Chrome, sides: 6);
        // The sign leans back to face partly upwards, towards a camera above it.
        using (toy.At(new Vector3(0, 1.95f, -0.05f), new Vector3(-42, 0, 0)))
        {
            // The layers lie 0.01 apart so that they don't flicker against each other. Window and
            // lamps need the top layer, as they lie on the white bus body.
            return toy.Extrude(Plan.Circle(0.64f, 20), -0.08f, 0, Paints.White)
                .Flat(Plan.Circle(0.54f, 20), 0.01f, blue)
                .Flat(Plan.Rectangle(0.56f, 0.58f, 0.12f).Moved(0, 0.04f), 0.02f, Paints.White)
                .Flat(Plan.Rectangle(0.42f, 0.22f).Moved(0, 0.13f), 0.03f, blue)
                .Mirrored(() => toy.Flat(Plan.Circle(0.05f, 6).Moved(0.15f, -0.12f), 0.03f, blue)
                    .Flat(Plan.Rectangle(0.12f, 0.14f).Moved(0.16f, -0.28f), 0.02f, Paints.White));
        }
    }

    public static MeshBuilder Planter(this MeshBuilder toy, Color pot)
    {
        // The profile turns in at the rim and dips to the middle, which closes the pot.
        toy.Lathe(Vector3.Zero, [(0.4f, 0), (0.56f, 0.42f), (0.44f, 0.42f), (0, 0.3f)], pot);
        // The ball reaches down to 0.21, below the rim at 0.42, so the plant seems to grow out of
        // the pot.
        return toy.Sphere(new Vector3(0, 0.66f, 0), 0.45f, Paint.Glossy(s_leaf, 0.25f), sides: 10);
    }

    /// <summary>
    /// The lamp's underside, at 2.2, sinks into the holder that ends at 2.3.
    /// </summary>
    public static MeshBuilder StreetLamp(this MeshBuilder toy) =>
        toy.Lathe(Vector3.Zero, [(0.22f, 0), (0.08f, 0.4f), (0.06f, 2.2f), (0.2f, 2.3f)], s_iron, sides: 6)
            .Sphere(new Vector3(0, 2.5f, 0), 0.3f, Paints.Headlamp, sides: 10);

    /// <summary>A duck afloat, swimming to the right.</summary>
    public static MeshBuilder Duck(this MeshBuilder toy) =>
        toy.Dome(Vector3.Zero, new Vector3(0.5f, 0.4f, 0.34f), Paints.White, sides: 10)
            .Sphere(new Vector3(0.3f, 0.52f, 0), 0.21f, Paints.White, sides: 8)
            .Cone(new Vector3(0.45f, 0.5f, 0), new Vector3(0.72f, 0.48f, 0), 0.11f, Color.Rgb(0xFF9F2E), sides: 5);

    /// <summary>A picket fence along x.</summary>
    public static MeshBuilder Fence(this MeshBuilder toy, float length, Color color)
    {
        // The rail sits behind the pickets, its front touching their backs at 0.03.
        toy.Box(new Vector3(0, 0.4f, 0.06f), new Vector3(length, 0.12f, 0.06f), color);
        var picket = Plan.Of((-0.13f, 0), (0.13f, 0), (0.13f, 0.65f), (0, 0.8f), (-0.13f, 0.65f));
        using (toy.At(Vector3.Zero, new Vector3(-90, 0, 0)))
        {
            // Pickets start 0.2 in from the left end and stop before the right one. A length of 3
            // gives seven, from -1.3 to 1.4; a length of 0.2 or less gives none.
            for (var x = 0.2f - length / 2; x < length / 2; x += 0.45f)
                toy.Extrude(picket.Moved(x, 0), -0.03f, 0.03f, Paint.Glowing(color, 0.6f));
        }

        return toy;
    }

    /// <summary>A cottage 4 wide and 3 deep, with its gable to the front.</summary>
    public static MeshBuilder House(this MeshBuilder toy, Color wall, Color roof)
    {
        const float Half = 1.8f, Eaves = 2.1f, Ridge = 3.4f, Front = 1.5f;
        // The chimney is drawn before the turn, in upright coordinates. It starts at 2.55, under
        // the roof slope, so no gap shows below it.
        toy.Box(new Vector3(1, Ridge - 0.3f, 0.5f), new Vector3(0.5f, 1.1f, 0.5f), Paint.Glowing(wall.Darker(0.1f), 0.5f))
            .Box(new Vector3(1, Ridge + 0.3f, 0.5f), new Vector3(0.64f, 0.14f, 0.64f), Paints.White)
            .Cylinder(new Vector3(1, Ridge, 0.5f), new Vector3(1, Ridge + 0.6f, 0.5f), 0.15f, s_iron, sides: 8);

        // From here on, plans are seen from the front and rise towards the camera.
        using (toy.At(Vector3.Zero, new Vector3(-90, 0, 0)))
        {
            // The roof line overhangs the walls by 0.25 and drops 0.15 below the eaves.
            Vector2[] slopes = [new(-Half - 0.25f, Eaves - 0.15f), new(0, Ridge), new(Half + 0.25f, Eaves - 0.15f)];
            var gable = Plan.Of((-Half, 0), (Half, 0), (Half, Eaves), (0, Ridge), (-Half, Eaves));
            // A rectangle is centred on its origin, so moving it up by half its height puts the
            // door on the ground.
            var door = Plan.Rectangle(0.7f, 1.3f, 0.2f).Moved(0, 0.65f);
            var window = Plan.Rectangle(0.6f, 0.8f).Moved(1.1f, 1.15f);
            // Walls fill the depth from -1.5 to 1.5 and the roof reaches past both ends. Door and
            // windows lie 0.02 in front of the wall, or they would merge with it.
            return toy.Extrude(gable, -Front, Front, Paint.Glowing(wall, 0.45f))
                .Extrude(Plan.Stroke(slopes, 0.32f, endSteps: 3), -Front - 0.2f, Front + 0.22f, roof, bevel: 0.07f, steps: 1)
                .Outlined(door, Front + 0.02f, roof.Darker(0.15f), 0.08f, Paints.White)
                .Outlined(Plan.Circle(0.26f, 10).Moved(0, 2.3f), Front + 0.02f, s_window, 0.08f, Paints.White)
                .Mirrored(() => toy.Outlined(window, Front + 0.02f, s_window, 0.09f, Paints.White));
        }
    }
}
