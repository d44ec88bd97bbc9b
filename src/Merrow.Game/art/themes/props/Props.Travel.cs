/*
 * Adds buildings, boats, plants and small objects as extension methods that draw on the given
 * builder and return it, so calls can be chained. Several are parts for others: Fronds makes the
 * leaves of palm, bamboo and lotus, Windows the glass of towers and the steamer, and Hull the body
 * of the boats. Part heights are written as numbers that depend on one another, so after resizing
 * one part, check what stands on it.
 */
using Merrow.Engine.Rendering;
using static Runtime.Art.Themes.Hues;
using static Runtime.Art.Themes.Shapes;

namespace Runtime.Art.Themes;

public static partial class Props
{
    /// <summary>
    /// The crown is put at the trunk's last point, (0.45, 2.6), so the two must change together. A
    /// negative rise makes the leaves droop.
    /// </summary>
    public static MeshBuilder Palm(this MeshBuilder toy, Color fronds) =>
        toy.Pipe(0, 0.16f, Wood, (0, 0), (0.05f, 1), (0.22f, 1.9f), (0.45f, 2.6f))
            .Put(0.45f, 2.6f, 0, _ => toy.Fronds(7, fronds, rise: -12).Ball(0, -0.15f, -0.2f, 0.2f, Bark));

    /// <summary>Long leaves that spread from the origin, so many degrees above level.</summary>
    public static MeshBuilder Fronds(this MeshBuilder toy, int count, Color color, float rise) => toy.Around(count, i =>
    {
        // Leaves point along +z, and a turn of -rise about x lifts them. The using drops the tilt
        // before the next leaf. Odd leaves are a little lighter.
        using (toy.At(Vector3.Zero, new Vector3(-rise, 0, 0)))
            return toy.Ellipsoid(new Vector3(0, 0.1f, 0.7f), new Vector3(0.3f, 0.12f, 0.75f), color.Lighter(i % 2 * 0.12f), 6);
    });

    /// <summary>
    /// Canes have 3, 4 and 3 joints of 0.75, and the leaves use the same cane % 2 to sit on top, at
    /// 2.25 or 3. Joints widen upwards, which leaves a step at every knot.
    /// </summary>
    public static MeshBuilder Bamboo(this MeshBuilder toy) => toy.Row(3, 0.5f, cane =>
        toy.Times(3 + cane % 2, joint => toy.Post(0, joint * 0.75f, 0, 0.11f, 0.75f, Cycle(joint, Lime, Green), top: 0.15f))
            .Put(0, 2.25f + cane % 2 * 0.75f, 0, _ => toy.Fronds(3, Green, rise: 20), 0.55f, yaw: cane * 50));

    /// <summary>A slim, clipped evergreen.</summary>
    public static MeshBuilder Cypress(this MeshBuilder toy) =>
        toy.Turned(Foliage(Pine), 9, (0.2f, 0), (0.58f, 0.5f), (0.6f, 1.2f), (0.35f, 2.2f), (0, 2.9f));

    /// <summary>
    /// The outer petals lie low and the inner ones, fewer and smaller, stand steeper, so the flower
    /// opens like a cup.
    /// </summary>
    public static MeshBuilder Lotus(this MeshBuilder toy) =>
        toy.Post(0, 0, 0, 1.15f, 0.14f, Green).Put(0, 0.15f, 0, _ => toy.Fronds(8, Pink, rise: 22), 0.75f)
            .Put(0, 0.25f, 0, _ => toy.Fronds(5, Blossom, rise: 52), 0.62f).Ball(0, 0.55f, 0, 0.22f, Yellow);

    /// <summary>A roof whose eaves sweep out, over a square of a half width.</summary>
    public static MeshBuilder SweptRoof(this MeshBuilder toy, float y, float half, Color tiles, float ratio = 0.75f) =>
        toy.Squared(tiles.Lighter(0.3f), ratio, (half * 0.7f, y - 0.1f), (half, y), (half, y + 0.1f))
            .Squared(tiles, ratio, (half * 0.95f, y + 0.11f), (half * 0.6f, y + 0.28f), (half * 0.2f, y + 0.8f))
            .Both(() => toy.Cone(new(half * 0.8f, y + 0.05f, -half * ratio * 0.85f), new(half * 1.13f, y + 0.45f, -half * ratio),
                0.14f, tiles, 4));

    /// <summary>A paper lantern that hangs from the origin.</summary>
    public static MeshBuilder Lantern(this MeshBuilder toy, Color paper) =>
        toy.Ellipsoid(new Vector3(0, -0.38f, 0), new Vector3(0.32f, 0.34f, 0.32f), Paint.Glowing(paper, 0.5f), 8)
            .Post(0, -0.95f, 0, 0.1f, 0.95f, Yellow);

    /// <summary>
    /// Eight panels of 45 degrees meet edge to edge, since 1.11 * tan 22.5° is about 0.46. With an
    /// even number, the stripes alternate right round.
    /// </summary>
    public static MeshBuilder Parasol(this MeshBuilder toy, Color stripe) =>
        toy.Post(0, 0, 0, 0.05f, 2, White).Around(8, i =>
            toy.Face(Cycle(i, stripe, White), new(0, 2, 0), new(-0.46f, 1.5f, 1.11f), new(0.46f, 1.5f, 1.11f)));

    /// <summary>A flag of level stripes, from the top down, on a pole 3 tall.</summary>
    public static MeshBuilder Flag(this MeshBuilder toy, params Color[] stripes) =>
        toy.Post(0, 0, 0, 0.06f, 3, White).Ball(0, 3.05f, 0, 0.12f, Yellow).Times(stripes.Length, i =>
            toy.Block(0.75f, 2.9f - (i + 1f) / stripes.Length, 0, 1.45f, 1f / stripes.Length, 0.06f, stripes[i]));

    /// <summary>Rows of windows on a wall, the lowest at <paramref name="y"/>.</summary>
    public static MeshBuilder Windows(
        this MeshBuilder toy, int columns, int rows, float y, float front, Paint glass, float pitch = 0.6f) =>
        toy.Row(columns, pitch, _ => toy.Times(rows, row =>
            toy.Decal(Plan.Rectangle(pitch * 0.55f, pitch * 0.7f), 0, y + row * pitch * 1.15f, front, glass)));

    /// <summary>A block of flats or offices, 1.5 deep.</summary>
    public static MeshBuilder Tower(this MeshBuilder toy, int columns, int storeys, Color wall, Paint glass)
    {
        // A storey is 0.575 because Windows spaces its rows at pitch * 1.15 and the pitch below is
        // 0.5. Three columns and four storeys give 1.8 by 2.7.
        var (width, height) = (columns * 0.5f + 0.3f, storeys * 0.575f + 0.4f);
        // The glass lies at -0.75, half the depth of 1.5, so a deeper block needs a new front
        // value. The roof slab overhangs by 0.07, and a smaller block rises through it.
        return toy.Block(0, 0, 0, width, height, 1.5f, wall).Block(0, height, 0, width + 0.14f, 0.12f, 1.64f, wall.Lighter(0.3f))
            .Block(0, height, 0.1f, width * 0.5f, 0.35f, 0.7f, wall).Windows(columns, storeys, 0.5f, -0.75f, glass, 0.5f);
    }

    /// <summary>A steamer 5 long, sailing to the right.</summary>
    public static MeshBuilder Steamer(this MeshBuilder toy, Color hull) =>
        toy.Hull(2.5f, 0.95f, hull).Block(-0.2f, 0.9f, 0, 3.2f, 0.8f, 1.2f, White).Block(0, 1.7f, 0, 2, 0.65f, 1, White)
            .Put(-0.2f, 0, 0, _ => toy.Row(5, 0.6f, _ => toy.Decal(Plan.Circle(0.16f, 8), 0, 1.32f, -0.6f, Navy)))
            .Windows(3, 1, 2.03f, -0.5f, Blue, 0.55f)
            .Row(2, 0.95f, _ => toy.Post(0, 2.35f, 0, 0.3f, 0.7f, Red).Post(0, 3.05f, 0, 0.31f, 0.22f, Coal))
            .Ball(-0.7f, 3.7f, 0, 0.3f, White).Ball(-1.3f, 4.1f, 0, 0.42f, White);

    /// <summary>
    /// The bow points to +x, and the deck lies at the given height, where callers start their masts
    /// and cabins.
    /// </summary>
    public static MeshBuilder Hull(this MeshBuilder toy, float halfLength, float height, Color color)
    {
        // The outline is in units of the half length and is rounded before scaling, so the corners
        // grow with the boat. A half length of 2.5 runs from -2.5 at the stern to about 2.7 at the
        // bow.
        var deck = Plan.Of((-1, -0.3f), (0.5f, -0.36f), (1.08f, 0), (0.5f, 0.36f), (-1, 0.3f)).Rounded(0.2f, 2)
            .Scaled(halfLength);
        // The sides widen from 0.8 of the deck at the bottom to full size at the top. The white
        // sheet at 0.12 is wider than the hull there, so it shows round it like a waterline.
        return toy.Flat(deck.Grown(0.05f), 0.12f, White)
            .Loft([new(deck.Scaled(0.8f), 0, color), new(deck, height, color)])
            .Outlined(deck.Grown(-0.1f), height, Sand, 0.1f, White);
    }

    /// <summary>
    /// The sails start 0.08 and 0.1 from the centre line, clear of the mast's radius of 0.05.
    /// </summary>
    public static MeshBuilder Sailboat(this MeshBuilder toy, Color sail) =>
        toy.Hull(1.05f, 0.45f, Red).Post(0, 0.4f, 0, 0.05f, 2.3f, Bark)
            .Cutout(Plan.Of((-0.08f, 0.75f), (-0.08f, 2.65f), (-1.05f, 0.75f)), 0, 0.06f, White)
            .Cutout(Plan.Of((0.1f, 0.75f), (0.1f, 2.3f), (0.95f, 0.75f)), 0, 0.06f, sail);

    /// <summary>
    /// The last profile point dips to 1, which sinks the lid below the rim at 1.05. The hoops are
    /// 0.01 wider than the belly so that they show.
    /// </summary>
    public static MeshBuilder Barrel(this MeshBuilder toy) =>
        toy.Turned(Wood, 10, (0.4f, 0), (0.52f, 0.35f), (0.52f, 0.7f), (0.4f, 1.05f), (0, 1))
            .Times(2, i => toy.Turned(Slate, 10, (0.53f, 0.22f + i * 0.5f), (0.53f, 0.33f + i * 0.5f), (0.4f, 0.34f + i * 0.5f)));

    /// <summary>
    /// One section's top radius is the next one's base radius: 0.36, 0.26, 0.16, then 0.06 at the
    /// tip.
    /// </summary>
    public static MeshBuilder TrafficCone(this MeshBuilder toy) =>
        toy.Block(0, 0, 0, 0.85f, 0.12f, 0.85f, Orange)
            .Times(3, i =>
                toy.Post(0, 0.1f + i * 0.33f, 0, 0.36f - i * 0.1f, 0.33f, Cycle(i, Orange, White), top: 0.26f - i * 0.1f));

    public static MeshBuilder Football(this MeshBuilder toy)
    {
        // The height equals the radius, so the ball rests on the ground.
        var centre = new Vector3(0, 0.6f, 0);
        // The direction must have length 1: the patch then ends at 0.605, just outside the ball's
        // 0.6, and stays visible.
        MeshBuilder Patch(Vector3 way) => toy.Cylinder(centre + way * 0.45f, centre + way * 0.605f, 0.19f, Coal, sides: 5);

        toy.Sphere(centre, 0.6f, Paint.Glossy(White), sides: 14);
        // One patch on top and two rings of five follow the corners of an icosahedron; 0.447 and
        // 0.894 make a unit vector. The lower ring starts at the back, which staggers it by half a
        // step, 36 degrees, against the upper. The underside gets no patch.
        return Patch(Vector3.UnitY).Around(5, _ => Patch(new Vector3(0, 0.447f, -0.894f)))
            .Around(5, _ => Patch(new Vector3(0, -0.447f, 0.894f)));
    }

    /// <summary>
    /// Both ribbons reach 0.03 beyond the lid in height and length, or the paper would cover them.
    /// </summary>
    public static MeshBuilder Gift(this MeshBuilder toy, Color paper, Color ribbon) =>
        toy.Block(0, 0, 0, 0.95f, 0.7f, 0.85f, paper).Block(0, 0.62f, 0, 1.07f, 0.2f, 0.97f, paper.Lighter(0.12f))
            .Block(0, 0, 0, 0.2f, 0.85f, 1, ribbon).Block(0, 0, 0, 1.1f, 0.85f, 0.2f, ribbon)
            .Both(() => toy.Ball(0.19f, 0.98f, 0, 0.19f, ribbon));

    /// <summary>The points of an upright arch over a gate's posts, from the left one to the right.</summary>
    public static (float X, float Y)[] GateArch(float y, int steps = 10) =>
        [.. Plan.Arc(Vector2.Zero, RoadWorld.GateHalfWidth, -90, 90, steps).Select(point => (point.X, y + point.Y * 0.65f))];
}
