/*
 * Adds up the members' sizes before placing any of them, because PlaceBlock needs the whole block
 * to align it and, if FitsChildren is set, to resize the element.
 */
namespace Merrow.Engine.Ui;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout(Axis axis, float spacing) : GroupLayout
{
    public float Spacing { get; set; } = spacing;

    private protected override void PlaceMembers()
    {
        var (along, across) = ((int)axis, 1 - (int)axis);
        var size = Vector2.Zero.WithElement(along, Spacing * Math.Max(Members.Count - 1, 0));
        foreach (var member in Members)
        {
            size[along] += member.Size[along];
            size[across] = MathF.Max(size[across], member.Size[across]);
        }

        var block = PlaceBlock(size, axis);
        var used = 0f;
        foreach (var member in Members)
        {
            var corner = block.Min + (size - member.Size) * Alignment;
            // Y is up, so a column counts down from the top: heights 30 and 20 with spacing 10
            // make a block of 60, with corners at 30 and 0 above its bottom.
            corner[along] = axis == Axis.Horizontal ? block.Min.X + used : block.Max.Y - used - member.Size.Y;
            Put(member, corner);
            used += member.Size[along] + Spacing;
        }
    }
}
