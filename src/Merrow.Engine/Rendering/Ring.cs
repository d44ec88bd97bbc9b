namespace Merrow.Engine.Rendering;

/// <summary>One cross-section of a lofted shape. Paint blends from ring to ring; repeat a ring for a hard change.</summary>
public readonly record struct Ring(Vector3[] Points, Paint Paint)
{
    public Ring(Plan plan, float y, Paint paint)
        : this(plan.At(y), paint)
    {
    }
}
