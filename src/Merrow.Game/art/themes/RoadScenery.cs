using Merrow.Engine.Rendering;
using static Runtime.Art.Themes.RoadWorld;

namespace Runtime.Art.Themes;

/// <summary>A theme's stretches of the level road, each one node long: three modules and the gate.</summary>
public static class RoadScenery
{
    public const int Modules = 3;

    /// <summary>Just past its node, so that the gate frames the level's number and hides no other.</summary>
    private const float GateZ = 0.9f;

    private const int Steps = 12;
    private const float Verge = RoadHalfWidth + 0.62f;

    private static readonly Color s_asphalt = Color.Rgb(0x6C7698);

    /// <summary>Where plants stand on either side, beyond what a phone's icons leave in view.</summary>
    private static readonly (float X, float Z, float Scale)[] s_outskirts =
        [(7.9f, -2.7f, 0.8f), (8.3f, 1.4f, 0.9f), (10.6f, -0.6f, 0.85f), (12.2f, 3, 0.8f)];

    /// <summary>Adds a module, or without one the gate, to an object on the wheel's axle.</summary>
    public static Action<SceneObject> Template(BackgroundThemeType type, int? module)
    {
        var theme = Theme.Of(type);
        var land = Land(theme, module);
        var scenery = Scenery(theme, module, extraLean: 0).WithPoses(Scenery(theme, module, extraLean: 1));
        return root =>
        {
            root.Model("Land", land, castsShadow: false);
            var model = root.Model("Scenery", scenery);
            model.Object.Add(() => new LeansAway(model));
        };
    }

    /// <summary>The side of the road on which a module has its landmark.</summary>
    private static int SideOf(int? module) => module == 1 ? -1 : 1;

    private static bool HasPool(int? module) => module is 0 or null;

    private static Mesh Land(Theme theme, int? module)
    {
        var (land, _, paving, pool) = theme.Ground;
        var kerb = paving.Lighter(0.6f);
        (float X, float Height, Color Color)[] section =
        [
            (0, 0, s_asphalt), (RoadHalfWidth, 0, s_asphalt), (RoadHalfWidth, 0, kerb), (RoadHalfWidth + 0.03f, 0.1f, kerb),
            (RoadHalfWidth + 0.18f, 0.1f, kerb), (RoadHalfWidth + 0.18f, 0.1f, paving), (Verge, 0.1f, paving),
            (Verge + 0.05f, 0, paving.Darker(0.1f)), (Verge + 0.05f, 0, land.Darker(0.06f)), (3.2f, 0, land),
            .. Enumerable.Range(1, Steps).Select(step => (float.Lerp(3.2f, HalfWidth, (float)step / Steps), 0f, land)),
        ];
        var world = new MeshBuilder().Sheet(
            [.. section.Reverse().Select(edge => edge with { X = -edge.X }), .. section[1..]], -Stretch / 2, Stretch / 2, Steps);
        foreach (var z in (ReadOnlySpan<float>)[-3.55f, -2.35f, 1.7f, 2.95f])
            world.Sheet([(-0.07f, 0.04f, Color.White), (0.07f, 0.04f, Color.White)], z, z + 0.62f, 2);

        var side = SideOf(module);
        var blob = Plan.Of((-1.9f, -0.9f), (0.2f, -1.5f), (2, -0.8f), (1.7f, 1.3f), (-1.6f, 1.3f)).Rounded(1.1f, 4);
        world.Drape(blob.Scaled(1.25f), 5.4f * side, 0.6f, 0.03f, land.Lighter(0.14f))
            .Drape(blob.Scaled(0.7f), -4.6f * side, 2.5f, 0.03f, land.Darker(0.05f))
            .Mirrored(() => world.Drape(blob, 10, 0, 0.03f, land.Darker(0.05f)));
        if (HasPool(module))
        {
            world.Drape(blob.Grown(0.2f), -5 * side, -1.2f, 0.04f, kerb)
                .Drape(blob, -5 * side, -1.2f, 0.07f, pool);
        }

        return world.Build();
    }

    private static Mesh Scenery(Theme theme, int? module, float extraLean)
    {
        var (world, side, turn) = (new MeshBuilder(), SideOf(module), module ?? 0);
        Plant(theme.Landmarks[turn], (module is null ? 5.8f : 4.9f) * side, -0.2f, 0.86f, 10 * side);
        if (module is null)
            Plant(theme.Gate, RoadX(GateZ), GateZ, 1, 0);

        if (HasPool(module))
            Plant(theme.Centrepiece, -5 * side, -1.2f, 1, 0);
        else
            Plant(theme.Trinkets[module == 1 ? 0 : 2], -5 * side, -1.5f, 1.8f, -10 * side);

        turn++;
        Next(theme.Plants, -4.1f * side, 2.5f, 0.75f);
        Next(theme.Plants, -6.1f * side, 3.1f, 0.62f);
        Next(theme.Plants, 5.9f * side, -3.5f, 0.62f);
        Next(theme.Trinkets, 3.5f * side, -3, 0.95f);
        Next(theme.Trinkets, -3.2f * side, -3.6f, 0.85f);
        if (module is not null)
            Next(theme.Trinkets, -3.1f * side, 0.9f, 0.8f);

        foreach (var (x, z, scale) in s_outskirts)
        {
            Next(theme.Plants, x, z, scale);
            Next(theme.Plants, -x, -z, scale);
        }

        return world.Build();

        void Next(Prop[] props, float x, float z, float scale) =>
            Plant(props[turn++ % props.Length], x, z, scale, turn * 37 % 50 - 25);

        void Plant(Prop prop, float x, float z, float scale, float yaw) =>
            world.Plant(Theme.MeshOf(prop), x, z, scale, yaw, extraLean);
    }

    /// <summary>Draws a cross-section, given from left to right, along the road. Its middle swings with the road.</summary>
    private static MeshBuilder Sheet(
        this MeshBuilder world, (float X, float Height, Color Color)[] section, float from, float to, int steps) =>
        world.Strip([.. section.Select(edge => new Ring(
            [.. Enumerable.Range(0, steps + 1).Select(step => float.Lerp(to, from, (float)step / steps))
                .Select(z => Point(edge.X + (MathF.Abs(edge.X) < 4 ? RoadX(z) : 0), z, edge.Height))],
            edge.Color))]);

    /// <summary>Leans scenery further back as it rolls towards the camera, which would otherwise see only its roofs.</summary>
    private sealed class LeansAway(MeshRenderer scenery) : Behaviour, ILateUpdate
    {
        private static readonly Curve s_leanByHeading = new((-0.9f, 0.75f), (0, 0.1f), (0.9f, -0.05f));

        public void OnLateUpdate() => scenery.Pose = new Vector3(s_leanByHeading.Evaluate(Object.Up.Z), 0, 0);
    }
}
