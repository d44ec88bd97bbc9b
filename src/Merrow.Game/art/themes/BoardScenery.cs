using Merrow.Engine.Rendering;
using static Runtime.Gameplay.BoardLayout;

namespace Runtime.Art.Themes;

/// <summary>
/// Sets a theme out around a level. A short screen leaves little of the land in view, so the best known landmark stands on the
/// pavement behind the sign, and the trinkets in front of the queue.
/// </summary>
public static class BoardScenery
{
    private const float PoolZ = -17.6f;

    /// <summary>The camera looks down steeply, so props are flattened and lean back to show their fronts.</summary>
    private static readonly Matrix4x4 s_lean = Matrix4x4.Identity with { M23 = 0.5f, M33 = 0.7f };

    private static readonly (int Landmark, float X, float Z)[] s_sights =
        [(0, -8.5f, 22.4f), (2, -1.6f, 24.3f), (1, 4.8f, 24.3f), (2, 14.6f, 24.8f), (1, -14.8f, 24.8f)];

    /// <summary>Adds the ground and the scenery to an object at the origin.</summary>
    public static Action<SceneObject> Template(BackgroundThemeType type)
    {
        var theme = Theme.Of(type);
        var ground = Ground(theme);
        var sights = Array.ConvertAll(theme.Landmarks, landmark => new MeshBuilder().Stand(landmark, 0, 0).Build());

        // Apart, so that a screen too short or too narrow for one need not draw it.
        Mesh[] scenery = [Stop(theme), Distance(theme), Foreground(theme), Verge(theme, -1), Verge(theme, 1)];
        return root =>
        {
            root.Model("Ground", ground, castsShadow: false);
            foreach (var mesh in scenery)
                root.Model("Scenery", mesh);
            foreach (var (landmark, x, z) in s_sights)
                root.Model("Landmark", sights[landmark]).At(new Vector3(x, 0, z)).Object.Add<GrowsWithScreen>();
        };
    }

    private static Mesh Ground(Theme theme)
    {
        var (land, floor, paving, pool) = theme.Ground;
        var kerb = paving.Lighter(0.6f);
        var pond = Plan.Of((-4.5f, -1.4f), (1, -2.3f), (5, -0.3f), (3, 2.6f), (-4, 2.2f)).Rounded(2.5f, 6).Moved(0, PoolZ);
        var ground = new MeshBuilder().Grounds(floor, kerb, land)
            .Paving(paving, paving.Darker(0.04f), lane: paving.Lighter(0.6f), edge: paving.Darker(0.14f))
            .Outlined(pond, Stage.Layer, pool, 0.35f, kerb);
        theme.Floor(new FloorPainter(ground, floor));
        return ground.Build();
    }

    private static Mesh Stop(Theme theme) => new MeshBuilder()
        .Scatter(theme.Trinkets, 1.25f, [.. ((float[])[0.6f, 3.6f, 6.6f, 9.6f, 13, -13]).Select(x => (x, QueueHead.Z - 0.15f))])
        .Scatter(theme.Plants, 0.75f, (1.7f, 24.2f), (8.6f, 24.3f), (-5, 24.3f), (10.9f, 24.6f), (-11.7f, 24.4f))
        .Build();

    private static Mesh Distance(Theme theme) => new MeshBuilder()
        .Scatter(
            theme.Plants, 1, (9.4f, 28.4f), (-11.8f, 29.4f), (1.8f, 29.8f), (-5.2f, 29.6f), (12.4f, 31), (-8.6f, 32.6f),
            (7.6f, 33), (-1.8f, 33.4f), (3.6f, 35), (-12, 35.4f), (-5.4f, 36), (10.8f, 36))
        .Build();

    private static Mesh Foreground(Theme theme) => new MeshBuilder()
        .Stand(theme.Centrepiece, 0, PoolZ - 0.2f, 1.2f)
        .Scatter(theme.Trinkets, 1.1f, (-6.4f, -12.6f), (6.4f, -12.6f), (-2.2f, -12.6f), (2.2f, -12.6f))
        .Scatter(theme.Plants, 1, (-10.2f, -14.6f), (10.2f, -14.6f), (7.8f, -18.6f), (-7.8f, -18.8f), (-11, -22), (11, -22.4f))
        .Build();

    private static Mesh Verge(Theme theme, float side) => new MeshBuilder()
        .Scatter(theme.Plants, 0.9f, (14.4f * side, 4.6f), (14.7f * side, -2.4f), (14.3f * side, -9.6f))
        .Scatter(theme.Trinkets, 1, (13.9f * side, 1.8f), (13.8f * side, -5.4f))
        .Build();

    private static MeshBuilder Scatter(this MeshBuilder toy, Prop[] props, float scale, params (float X, float Z)[] spots) =>
        toy.Times(spots.Length, i => toy.Stand(props[i % props.Length], spots[i].X, spots[i].Z, scale, yaw: i * 37 % 30 - 15));

    private static MeshBuilder Stand(this MeshBuilder toy, Prop prop, float x, float z, float scale = 1, float yaw = 0)
    {
        using (toy.Under(s_lean * Matrix4x4.CreateTranslation(x, 0, z)))
        using (toy.At(0, 0, 0, yaw, scale))
            return toy.Add(Theme.MeshOf(prop));
    }

    /// <summary>Makes a landmark as large as the room between the queue and the HUD allows.</summary>
    private sealed class GrowsWithScreen : Behaviour, ILateUpdate
    {
        private static readonly Curve s_scaleByCanvasHeight = new((1920, 0.62f), (2400, 1.05f));

        public void OnLateUpdate() =>
            Object.LocalScale = new Vector3(s_scaleByCanvasHeight.Evaluate(Run.Current.Display.CanvasRect.Size.Y));
    }
}
