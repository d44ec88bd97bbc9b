/*
 * Builds the helicopter from simple overlapping solids and keeps each mesh in a static property,
 * made once when the class is first used. The body is one mesh; the rotors, the blur disc, the
 * cable and the magnet are apart and modelled round their own origins, so whoever assembles them
 * places the rotors at RotorHub and TailHub. Initialisers run from top to bottom, so the paints
 * and RotorHub must stay above the meshes that read them.
 */
using Merrow.Engine.Rendering;

namespace Runtime.Art.Models;

/// <summary>The parts of the orange toy helicopter, with the middle of its cabin on the origin and its nose to +z.</summary>
public static class HelicopterMeshes
{
    /// <summary>
    /// Length of a blade from hub to tip. The blur disc is sized from it too, so the two stay
    /// matched.
    /// </summary>
    private const float RotorRadius = 3.1f;

    private static readonly Paint s_hull = new(Palette.Orange.Base, Gloss: 1, Glow: 0.15f);
    private static readonly Paint s_red = Paint.Glossy(Palette.Red.Base);
    private static readonly Paint s_steel = Paint.Glossy(Palette.Grey.Base);
    private static readonly Paint s_canopy = new(Color.Rgb(0x8FDCFF), Gloss: 1, Glow: 0.45f);

    /// <summary>
    /// BuildBody ends the mast here, so moving it moves the mast as well. Declared below Body, it
    /// would still be zero when the mast is built.
    /// </summary>
    public static Vector3 RotorHub { get; } = new(0, 1.85f, -0.2f);

    /// <summary>
    /// At x = 0.26 it lies just outside the fin, whose half width is 0.2, so the tail blades turn
    /// beside it and not through it.
    /// </summary>
    public static Vector3 TailHub { get; } = new(0.26f, 1.05f, -3.85f);

    public static Mesh Body { get; } = BuildBody();

    public static Mesh Rotor { get; } = BuildRotor();

    /// <summary>The faint disc that the blades sweep.</summary>
    public static Mesh RotorBlur { get; } = new MeshBuilder()
        .Flat(Plan.Circle(RotorRadius - 0.2f, 32), -0.02f, Paint.Glowing(Color.White.WithAlpha(0.13f)))
        .Border(Plan.Circle(RotorRadius - 0.1f, 32), -0.02f, 0.2f, Paint.Glowing(Color.White.WithAlpha(0.35f)))
        .Build();

    /// <summary>Turns about x.</summary>
    public static Mesh TailRotor { get; } = new MeshBuilder()
        .Ellipsoid(Vector3.Zero, new Vector3(0.06f, 0.75f, 0.16f), Paints.White)
        .Ellipsoid(Vector3.Zero, new Vector3(0.06f, 0.16f, 0.75f), Paints.White)
        .Sphere(Vector3.Zero, 0.18f, s_red)
        .Build();

    /// <summary>Hangs one unit down from the origin.</summary>
    public static Mesh Cable { get; } =
        new MeshBuilder().Cylinder(-Vector3.UnitY, Vector3.Zero, 0.08f, Paints.Rubber, sides: 6).Build();

    /// <summary>
    /// The underside is on the origin and the dome tops out at 0.18 + 0.4 = 0.58, where a cable can
    /// meet it.
    /// </summary>
    public static Mesh Magnet { get; } = new MeshBuilder()
        .Cylinder(Vector3.Zero, Vector3.UnitY * 0.18f, 0.52f, Paints.Chrome, sides: 16, bevel: 0.05f)
        .Dome(Vector3.UnitY * 0.18f, new Vector3(0.48f, 0.4f, 0.48f), s_red, sides: 16)
        .Build();

    private static Mesh BuildBody()
    {
        var toy = new MeshBuilder();
        // Bands of colour are slightly larger solids that poke through the ones beneath. The white
        // cone follows the tail boom's own taper: at z = -2.5 the boom's radius is about 0.42 and
        // the band's 0.45, at z = -2.9 about 0.36 and 0.39. Reshape the boom and the band must
        // follow.
        toy.Ellipsoid(Vector3.Zero, new Vector3(1.25f, 1.15f, 1.75f), s_hull, sides: 24)
            .Ellipsoid(new Vector3(0, -0.18f, 0), new Vector3(1.29f, 0.42f, 1.8f), Paints.White, sides: 24)
            .Ellipsoid(new Vector3(0, 0.36f, 0.74f), new Vector3(0.96f, 0.8f, 1.02f), s_canopy, sides: 20)
            .Ellipsoid(new Vector3(-0.3f, 0.92f, 1.14f), new Vector3(0.2f, 0.14f, 0.22f), Paint.Glowing(Color.White))
            .Sphere(new Vector3(0, -0.2f, 1.72f), 0.2f, Paints.Headlamp)
            .Ellipsoid(new Vector3(0, 1f, -0.45f), new Vector3(0.55f, 0.42f, 0.9f), s_hull, sides: 16)
            .Cylinder(RotorHub with { Y = 1.2f }, RotorHub, 0.16f, s_steel)
            .Cone(new Vector3(0, 0.2f, -1.2f), new Vector3(0, 0.5f, -3.7f), 0.62f, s_hull, sides: 16, tipRadius: 0.24f)
            .Cone(new Vector3(0, 0.356f, -2.5f), new Vector3(0, 0.404f, -2.9f), 0.45f, Paints.White, sides: 16, tipRadius: 0.39f)
            .Ellipsoid(new Vector3(0, 0.85f, -3.8f), new Vector3(0.2f, 0.75f, 0.45f), s_hull)
            .Ellipsoid(new Vector3(0, 0.5f, -3.45f), new Vector3(0.95f, 0.1f, 0.3f), Paints.White);
        // Parts are given for +x only and repeated at -x. The second chrome capsule starts where
        // the skid ends, so these two points must move together.
        return toy.Mirrored(() => toy
            .Ellipsoid(new Vector3(0.9f, 0.46f, -0.45f), new Vector3(0.28f, 0.36f, 0.42f), s_canopy)
            .Capsule(new Vector3(1.3f, -1.45f, -1.2f), new Vector3(1.3f, -1.45f, 1.3f), 0.16f, Paints.Chrome)
            .Capsule(new Vector3(1.3f, -1.45f, 1.3f), new Vector3(1.3f, -1.2f, 1.7f), 0.16f, Paints.Chrome)
            .Capsule(new Vector3(0.7f, -0.7f, 0.6f), new Vector3(1.3f, -1.45f, 0.7f), 0.1f, s_steel)
            .Capsule(new Vector3(0.7f, -0.7f, -0.6f), new Vector3(1.3f, -1.45f, -0.7f), 0.1f, s_steel))
            .Build();
    }

    private static Mesh BuildRotor()
    {
        const int Blades = 3;
        var toy = new MeshBuilder().Sphere(Vector3.Zero, 0.36f, s_red);
        for (var blade = 0; blade < Blades; blade++)
        {
            // Blades stand at 0, 120 and 240 degrees. Leaving the scope undoes the turn, so the
            // angles do not add up.
            using (toy.At(0, 0, 0, yaw: blade * 360f / Blades))
            {
                // The blade spans 0 to 3.1. The red tip spans 2.28 to 3.12 and is thicker, so it
                // covers the white.
                toy.Ellipsoid(new Vector3(0, 0, RotorRadius / 2), new Vector3(0.27f, 0.07f, RotorRadius / 2), Paints.White)
                    .Ellipsoid(new Vector3(0, 0, RotorRadius - 0.4f), new Vector3(0.21f, 0.09f, 0.42f), s_red);
            }
        }

        return toy.Build();
    }
}
