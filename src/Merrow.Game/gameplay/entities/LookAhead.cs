using Merrow.Engine.Physics;

namespace Runtime.Gameplay;

/// <summary>Parallel rays with which a vehicle or a tool looks along its way out.</summary>
/// <param name="looker">Its own colliders are not seen.</param>
public readonly ref struct LookAhead(SceneObject looker, ReadOnlySpan<Vector3> origins, Vector3 direction, float distance)
{
    private static readonly RunLocal<List<RayHit>> s_hits = new(() => []);

    private readonly ReadOnlySpan<Vector3> _origins = origins;

    /// <summary>The nearest thing on some layers that is accepted. Of two equally near, the earlier ray's wins.</summary>
    public (T? Thing, RammedInfo Info) Nearest<T>(int layerMask, Func<T, bool> accepts)
        where T : class
    {
        (T? Thing, RammedInfo Info) best = default;
        var hits = s_hits.Value;
        foreach (var origin in _origins)
        {
            var ray = new Ray(origin, direction);
            BoxCollider.Cast(ray, distance, layerMask, hits);
            foreach (var hit in hits)
            {
                if ((best.Thing is null || hit.Distance < best.Info.rammedDistance)
                    && hit.Object != looker
                    && hit.Object.Get<T>() is { } thing
                    && accepts(thing))
                {
                    best = (thing, new RammedInfo(hit.Point, ray.Direction, hit.Distance, looker.Forward));
                }
            }
        }

        return best;
    }
}
