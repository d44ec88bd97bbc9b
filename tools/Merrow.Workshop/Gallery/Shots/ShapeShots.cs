/*
 * Lays one example of each listed mesh builder shape on a grid and photographs them together, as a
 * check on the geometry by eye. The shapes are functions from builder to builder, so the loop can
 * give each a new MeshBuilder, build it, colour it and place it. No time is played before the
 * picture, since nothing here moves.
 */
using Merrow.Engine.Rendering;
using Merrow.Harness;

namespace Merrow.Workshop.Gallery.Shots;

/// <summary>The mesh builder's shapes, side by side.</summary>
internal static class ShapeShots
{
    private const int Columns = 3;
    private const float Spacing = 3;

    [Shot("shapes")]
    public static void Shapes(Studio studio)
    {
        using var run = new TestRun(screenSize: studio.Size);
        var (up, paint) = (Vector3.UnitY, Paint.Body);
        // Half a circle of radius 0.9, lifted from the plan's two dimensions into the upright XY
        // plane as a path for the tube.
        Vector3[] arch = [.. Plan.Arc(Vector2.Zero, 0.9f, -90, 90).Select(point => new Vector3(point, 0))];
        Func<MeshBuilder, MeshBuilder>[] shapes =
        [
            toy => toy.Box(up * 0.6f, new Vector3(1.6f, 1.2f, 1.6f), paint),
            toy => toy.RoundedBox(up * 0.6f, new Vector3(1.6f, 1.2f, 1.6f), 0.3f, paint),
            toy => toy.Sphere(up, 1, paint, sides: 16),
            toy => toy.Capsule(new Vector3(-0.6f, 0.5f, 0), new Vector3(0.6f, 1, 0), 0.5f, paint, sides: 12),
            toy => toy.Cylinder(Vector3.Zero, up * 1.3f, 0.8f, paint, sides: 16, bevel: 0.15f),
            toy => toy.Cone(Vector3.Zero, up * 2, 0.9f, paint),
            toy => toy.Torus(up * 0.3f, 0.8f, 0.3f, paint, tubeSides: 8),
            toy => toy.Lathe(Vector3.Zero, [(0.5f, 0), (0.9f, 0.5f), (0.8f, 1), (0.3f, 1.4f), (0.4f, 1.8f), (0, 1.8f)], paint),
            toy => toy.Extrude(Plan.Star(1.3f, 0.65f).Rounded(0.15f), 0, 0.5f, paint, bevel: 0.1f),
            toy => toy.Tube(arch, 0.25f, paint, sides: 8),
            toy => toy.Outlined(Plan.Star(1, 0.5f), 0.02f, Color.White, 0.12f, paint),
            toy => toy.Haze(Plan.Circle(0.5f), 0.02f, 0.7f, paint),
        ];

        var world = new SceneObject("Shapes");
        world.Child("Camera").At(0, 33, -28).Rotated(50, 0, 0).Add<Camera>().FieldOfView = 24;
        world.Model(
            "Ground", new MeshBuilder().Flat(Plan.Rectangle(10, 16, 1), 0, Color.Rgb(0xDDE3F2)).Build(), castsShadow: false);
        Color[] colors = [Color.Rgb(0xF7453F), Color.Rgb(0xFFC526), Color.Rgb(0x2F9BFF), Color.Rgb(0x5ED12E)];
        foreach (var (index, shape) in shapes.Index())
        {
            // Four colours over three columns keep neighbours in a row or column different.
            world.Model("Shape", shape(new MeshBuilder()).Build(), colors[index % colors.Length])
                .At((index % Columns - 1) * Spacing, 0, (1.5f - index / Columns) * Spacing * 1.2f)
                .Rotated(0, 20, 0);
        }

        studio.Snap();
    }
}
