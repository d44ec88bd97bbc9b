using Merrow.Engine.Rendering;

namespace Runtime.Art.Themes;

/// <summary>
/// The short words that props are written in. A solid is placed by the middle of its foot, a ball by its centre.
/// </summary>
public static class Shapes
{
    public static MeshBuilder Block(
        this MeshBuilder toy, float x, float y, float z, float width, float height, float depth, Paint paint) =>
        toy.Box(new Vector3(x, y + height / 2, z), new Vector3(width, height, depth), paint);

    public static MeshBuilder Ball(this MeshBuilder toy, float x, float y, float z, float radius, Paint paint) =>
        toy.Sphere(new Vector3(x, y, z), radius, paint, SidesFor(radius));

    /// <summary>An upright cylinder, or with another radius at its <paramref name="top"/> a cone.</summary>
    public static MeshBuilder Post(
        this MeshBuilder toy, float x, float y, float z, float radius, float height, Paint paint, float? top = null) =>
        toy.Lathe(new Vector3(x, y, z), [(radius, 0), (top ?? radius, height), (0, height)], paint, SidesFor(radius));

    /// <summary>A pipe through points of the upright plane at a depth.</summary>
    public static MeshBuilder Pipe(this MeshBuilder toy, float z, float radius, Paint paint, params (float X, float Y)[] path) =>
        toy.Tube([.. path.Select(point => new Vector3(point.X, point.Y, z))], radius, paint, SidesFor(radius));

    /// <summary>A profile turned about the upright axis.</summary>
    public static MeshBuilder Turned(this MeshBuilder toy, Paint paint, int sides, params (float Radius, float Y)[] profile) =>
        toy.Lathe(Vector3.Zero, profile, paint, sides);

    /// <summary>A square tower or roof from the half widths at each height, its depth in a ratio to its width.</summary>
    public static MeshBuilder Squared(this MeshBuilder toy, Paint paint, float ratio, params (float Half, float Y)[] profile) =>
        toy.Loft(
            [.. profile.Select(level => new Ring(Plan.Rectangle(level.Half * 2, level.Half * 2 * ratio), level.Y, paint))],
            capLast: true);

    /// <summary>A plan seen from the front, cut from a board whose face is at <paramref name="front"/>.</summary>
    public static MeshBuilder Cutout(this MeshBuilder toy, Plan shape, float front, float depth, Paint paint)
    {
        using (toy.Upright(front))
            return toy.Extrude(shape, -depth, 0, paint);
    }

    /// <summary>A plan painted on a wall whose face is at <paramref name="front"/>.</summary>
    public static MeshBuilder Decal(this MeshBuilder toy, Plan shape, float x, float y, float front, Paint paint)
    {
        using (toy.Upright(front - 0.03f))
            return toy.Flat(shape.Moved(x, y), 0, paint);
    }

    /// <summary>Until disposed, plans are seen from the front and rise towards the camera.</summary>
    public static MeshBuilder.Placement Upright(this MeshBuilder toy, float front, float x = 0, float y = 0) =>
        toy.At(new Vector3(x, y, front), new Vector3(-90, 0, 0));

    public static MeshBuilder Put(this MeshBuilder toy, float x, float y, float z, Prop prop, float scale = 1, float yaw = 0)
    {
        using (toy.At(x, y, z, yaw, scale))
            return prop(toy);
    }

    /// <summary>Adds something and its mirror image.</summary>
    public static MeshBuilder Both(this MeshBuilder toy, Func<MeshBuilder> half) => toy.Mirrored(() => half());

    public static MeshBuilder Times(this MeshBuilder toy, int count, Func<int, MeshBuilder> add)
    {
        for (var i = 0; i < count; i++)
            add(i);

        return toy;
    }

    /// <summary>Repeats something along x, centred on the origin.</summary>
    public static MeshBuilder Row(this MeshBuilder toy, int count, float pitch, Func<int, MeshBuilder> add) =>
        toy.Times(count, i => toy.Put((i - (count - 1) / 2f) * pitch, 0, 0, _ => add(i)));

    /// <summary>Repeats something around the upright axis.</summary>
    public static MeshBuilder Around(this MeshBuilder toy, int count, Func<int, MeshBuilder> add) =>
        toy.Times(count, i => toy.Put(0, 0, 0, _ => add(i), yaw: 360f * i / count));

    /// <summary>An outline from the corners of its right half.</summary>
    public static Plan Symmetric(params (float X, float Y)[] half) =>
        Plan.Of([.. half, .. half.Reverse().Where(corner => corner.X != 0).Select(corner => (-corner.X, corner.Y))]);

    /// <summary>A round-topped door or window, standing on the origin.</summary>
    public static Plan Arch(float width, float height) =>
        new([new(-width / 2, 0), .. Plan.Arc(new Vector2(0, height - width / 2), width / 2, -90, 90, 6), new(width / 2, 0)]);

    /// <summary>A wall with a round-topped opening through it.</summary>
    public static Plan Archway(float width, float height, float openWidth, float openHeight) => new(
    [
        new(width / 2, 0), new(width / 2, height), new(-width / 2, height), new(-width / 2, 0), new(-openWidth / 2, 0),
        .. Plan.Arc(new Vector2(0, openHeight - openWidth / 2), openWidth / 2, -90, 90, 10), new(openWidth / 2, 0),
    ]);

    /// <summary>The item at a place in a list that repeats.</summary>
    public static T Cycle<T>(int index, params ReadOnlySpan<T> items) => items[index % items.Length];

    private static int SidesFor(float radius) => Math.Clamp((int)(4.5f + radius * 11), 5, 16);
}
