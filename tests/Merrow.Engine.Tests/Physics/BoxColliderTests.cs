/*
 * Casts one ray along z through boxes that differ in a single respect, and checks which are hit
 * and in what order. Boxes are 1 by 1 by 4 before scaling and turning.
 */
using Merrow.Engine.Physics;

namespace Merrow.Engine.Tests.Physics;

public class BoxColliderTests
{
    [Fact]
    public void A_ray_finds_the_live_boxes_of_its_layers_and_reach_nearest_first()
    {
        using var run = new TestRun();
        Box("far", 1).At(0, 0, 12).Scaled(2);
        Box("turned", 1).At(1.5f, 0, 5).Rotated(0, 90, 0);
        Box("beside", 1).At(1.5f, 0, 8);
        Box("around the origin", 1);
        Box("behind", 1).At(0, 0, -5);
        Box("out of reach", 1).At(0, 0, 30);
        Box("other layer", 2).At(0, 0, 6);
        Box("hidden", 1).At(0, 0, 7).Hidden();
        var hits = new List<RayHit>();

        BoxCollider.Cast(new Ray(Vector3.Zero, Vector3.UnitZ), 25, 1, hits);

        // Turned lies across the ray with its front at 5 - 0.5, and far is doubled, so its front
        // is at 12 - 4. The box around the ray's start is not a hit.
        Assert.Equal([("turned", 4.5f), ("far", 8f)], hits.Select(hit => (hit.Object.Name, MathF.Round(hit.Distance, 3))));

        static BoxCollider Box(string name, int layer) =>
            new SceneObject(name).Add(() => new BoxCollider(layer, new Vector3(1, 1, 4)));
    }
}
