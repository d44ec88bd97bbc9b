namespace Merrow.Engine.Physics;

/// <summary>Where a ray entered a box.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public SceneObject Object => Collider.Object;
}
