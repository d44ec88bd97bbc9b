/*
 * Builds the meshes of a toy vehicle from its measures: a closed body, an open one with seats, and
 * the signs for the roof. Closed and Open both start from Chassis and loft the same Flanks; Closed
 * caps them and sets a glazed cabin on top, while Open sinks a saloon into them. The level cuts
 * CabinFoot, Eaves and Saloon keep roof, panes, signs and seats in step, so a changed cut moves
 * all that hangs on it. The nose points to +z, the ground is y = 0, and Mirrored parts are
 * described for the +x side.
 */
using Merrow.Engine.Rendering;
using Runtime.Gameplay;

namespace Runtime.Art.Models;

/// <summary>
/// Shapes a vehicle from a few measures. Eighty can be on screen at once, so each keeps to about 600 triangles.
/// </summary>
internal sealed class Coachwork(Vector3 parkedSize)
{
    /// <summary>
    /// Heights above the ground. Sill, Floor, Cushion and Waist must keep rising in that order, or
    /// the seats sink into the floor and the saloon turns inside out.
    /// </summary>
    private const float Sill = 0.15f;
    private const float Waist = 0.64f;
    private const float Floor = 0.36f;
    private const float Cushion = 0.54f;
    /// <summary>
    /// Both the drop from the roof's top to the eaves and the distance the roof draws in over that
    /// drop.
    /// </summary>
    private const float RoofEdge = 0.13f;
    private const float WheelRadius = 0.27f;

    /// <summary>How far a pane or a stripe stands off the panel it is on.</summary>
    private const float Proud = 0.012f;

    /// <summary>
    /// The size before scaling: drawn at ParkedScale, the mesh comes out at parkedSize.
    /// </summary>
    public Vector3 Size { get; } = parkedSize / BoardLayout.ParkedScale;

    /// <summary>From the nose to the foot of the windscreen.</summary>
    public float Bonnet { get; init; } = 0.06f;

    /// <summary>
    /// From the tail to the foot of the rear window. The open body ignores it, as Saloon starts a
    /// fixed 0.16 from the tail.
    /// </summary>
    public float Boot { get; init; } = 0.06f;

    /// <summary>How far the windscreen leans back.</summary>
    public required float Rake { get; init; }

    /// <summary>The radius of the body's corners, seen from above.</summary>
    public required float Corner { get; init; }

    public required int SideWindows { get; init; }

    /// <summary>
    /// A row holds two seats, or one in a VIP vehicle, so 3 rows give six seats or three.
    /// </summary>
    public required int SeatRows { get; init; }

    public bool IsBus { get; init; }

    public bool IsVip { get; init; }

    // Wheels and bumpers take up the rest of the size.
    private float Side => Size.X / 2 - 0.035f;

    private float Nose => Size.Z / 2 - 0.05f;

    private Paint Trim => IsVip ? Paints.Gold : Paints.Chrome;

    private Plan Hull => Plan.Rectangle(Side * 2, Nose * 2, Corner);

    /// <summary>
    /// Covers 0.21 to 0.51 ahead of the back eaves. Arrow starts at 0.72 on a bus to stay clear of
    /// it, so move the two together.
    /// </summary>
    private Plan RoofHatch => Plan.Rectangle(0.66f, 0.3f, 0.09f, 1).Moved(0, Eaves.Back + 0.36f);

    /// <summary>
    /// Lies 0.05 under the waist, inside the hull, so that no gap shows where the cabin leaves the
    /// body.
    /// </summary>
    private Deck CabinFoot => new(Side - 0.05f, Boot - Nose, Nose - Bonnet, Waist - 0.05f);

    /// <summary>
    /// The rear leans by 0.55 of the windscreen's rake: with Rake 0.4 the roof begins 0.4 behind
    /// the windscreen's foot and 0.22 ahead of the rear window's.
    /// </summary>
    private Deck Eaves => new(Side - 0.1f, CabinFoot.Back + Rake * 0.55f, CabinFoot.Front - Rake, Size.Y - RoofEdge);

    /// <summary>
    /// However short Bonnet is, 0.24 stays in front for the open windscreen to stand on.
    /// </summary>
    private Deck Saloon => new(Side - 0.1f, 0.16f - Nose, Nose - MathF.Max(Bonnet, 0.24f), Waist);

    public Mesh Closed()
    {
        var toy = Chassis().Loft(Flanks(), capLast: true);
        var eaves = Eaves.Rounded(Corner * 0.62f);
        toy.Loft(
            [
                new(CabinFoot.Rounded(Corner * 0.62f), CabinFoot.Y, Paint.Tinted(0.9f)),
                new(eaves, Eaves.Y, Paint.Body),
                new(eaves.Grown(-RoofEdge * 0.3f), Size.Y - RoofEdge * 0.3f, Paint.Body),
                new(eaves.Grown(-RoofEdge), Size.Y, Paint.Body),
            ],
            capLast: true);
        Glaze(toy);
        if (IsBus)
            toy.Extrude(RoofHatch, Size.Y, Size.Y + 0.07f, Paint.Tinted(0.8f));
        // The first point is repeated at the end to close the tube into a ring.
        if (IsVip)
            toy.Tube([.. eaves.At(Eaves.Y + 0.03f), eaves.At(Eaves.Y + 0.03f)[0]], 0.05f, Paints.Gold, sides: 4);

        return toy.Build().WithShadow(ShadowShape().Extrude(Eaves.Rounded(0.25f, 1), Waist, Size.Y - 0.04f, Paint.Body).Build());
    }

    public Mesh Open()
    {
        // The same ring ends the outer loft and begins the inner one, so the paint changes sharply
        // at the rim. The outer loft has no cap, which would cover the seats.
        var saloon = Saloon.Rounded(0.16f);
        var toy = Chassis()
            .Loft([.. Flanks(), new(saloon, Waist, Paint.Body)])
            .Loft([new(saloon, Waist, Paint.Tinted(0.7f, 0)), new(saloon, Floor, Paint.Tinted(0.5f, 0))], capLast: true);
        // Half of the tilted 0.3 pane reaches down about 0.14, just past the 0.13 it is raised, so
        // its foot dips into the body.
        using (toy.At(new Vector3(0, Waist + 0.13f, Saloon.Front + 0.03f), new Vector3(-22, 0, 0)))
        {
            toy.Box(Vector3.Zero, new Vector3(Saloon.Side * 1.8f, 0.3f, 0.04f), Paints.Reflection)
                .Box(new Vector3(0, 0.17f, 0), new Vector3(Saloon.Side * 1.86f, 0.05f, 0.07f), Trim);
        }

        var width = IsVip ? 0.8f : 0.44f;
        var cushion = Plan.Rectangle(width, 0.42f, 0.1f, 1);
        var backrest = Plan.Rectangle(width, 0.13f, 0.05f, 1).Moved(0, -0.2f);
        // The extrusions take their heights from the ground, so the seat's own y is left out.
        foreach (var seat in Seats())
        {
            using (toy.At(seat.X, 0, seat.Z))
            {
                toy.Extrude(cushion, Floor, Cushion, Paints.Upholstery.Shaded(0.92f))
                    .Extrude(backrest, Floor, Cushion + 0.22f, IsVip ? Trim : Paints.Upholstery);
            }
        }

        return toy.Build().WithShadow(ShadowShape().Build());
    }

    public Mesh Arrow()
    {
        var (back, front) = (Eaves.Back + (IsBus ? 0.72f : 0.18f), Eaves.Front - 0.15f);
        var length = MathF.Min(front - back, 2.1f);
        return OnRoof((back + front) / 2, toy => toy.Arrow(length, 0.82f, Paint.Tinted(0.36f, 0)));
    }

    public Mesh Question() => OnRoof((Eaves.Back + Eaves.Front) / 2, toy => toy.QuestionMark(Paints.Ink));

    /// <summary>
    /// Gives the middle of each cushion's top, from the front row back and from -x to +x within a
    /// row. A saloon from -1.26 to 1.14 with 3 rows has a pitch of (2.4 - 0.06) / 3 = 0.78, which
    /// puts the rows at z 0.75, -0.03 and -0.81.
    /// </summary>
    public Vector3[] Seats()
    {
        float[] columns = IsVip ? [0] : [-0.28f, 0.28f];
        var pitch = (Saloon.Front - Saloon.Back - 0.06f) / SeatRows;
        return
        [
            .. from row in Enumerable.Range(0, SeatRows)
               from x in columns
               select new Vector3(x, Cushion, Saloon.Front - (row + 0.5f) * pitch),
        ];
    }

    private Mesh OnRoof(float z, Action<MeshBuilder> emblem)
    {
        var toy = new MeshBuilder();
        // In the roof's own plane the sign would flicker against it.
        using (toy.At(0, Size.Y + Proud, z))
            emblem(toy);

        return toy.Build();
    }

    private MeshBuilder ShadowShape() =>
        new MeshBuilder().Extrude(Plan.Rectangle(Side * 2, Nose * 2, Corner, 2), 0, Cushion, Paint.Body);

    /// <summary>
    /// The sides stand upright to 0.5, then draw in by 0.09 up to the waist. The last ring is left
    /// open for the caller to cap or to carry on.
    /// </summary>
    private Ring[] Flanks() =>
    [
        new(Hull, Sill, Paint.Tinted(0.72f)),
        new(Hull, Waist - 0.14f, Paint.Body),
        new(Hull.Grown(-0.03f), Waist - 0.04f, Paint.Body),
        new(Hull.Grown(-0.09f), Waist, Paint.Body),
    ];

    private MeshBuilder Chassis()
    {
        var toy = new MeshBuilder();
        var lampX = Side - Corner * 0.45f - 0.1f;
        toy.Mirrored(() =>
        {
            Wheel(toy, Nose - 0.42f - Corner * 0.3f);
            Wheel(toy, 0.42f + Corner * 0.3f - Nose);
            using (toy.At(new Vector3(lampX, Waist - 0.15f, Nose - 0.06f), new Vector3(62, 14, 0)))
                toy.Dome(Vector3.Zero, new Vector3(0.16f, 0.1f, 0.15f), Paints.Headlamp, sides: 7);

            toy.Box(new Vector3(lampX, Waist - 0.15f, 0.02f - Nose), new Vector3(0.24f, 0.13f, 0.1f), Paints.TailLamp);
            if (IsBus || IsVip)
            {
                // Ends where the corners begin to curve, and stays under 0.5, where the sides
                // begin to draw in; beyond either the flat stripe would leave the panel.
                var (x, end, stripe) = (Side + Proud, Nose - Corner, IsVip ? Trim : Paints.White);
                toy.Face(stripe, new(x, 0.38f, -end), new(x, 0.49f, -end), new(x, 0.49f, end), new(x, 0.38f, end));
            }
        });

        // Moved by half its depth of 0.24 from the end of Size, so its outer edge lies exactly on
        // it.
        var bumper = Plan.Rectangle((Side - Corner * 0.3f) * 2, 0.24f, 0.1f, 1);
        toy.Extrude(bumper.Moved(0, Size.Z / 2 - 0.12f), Sill, Sill + 0.14f, Trim)
            .Extrude(bumper.Moved(0, 0.12f - Size.Z / 2), Sill, Sill + 0.14f, Trim);
        // The rear bar's top is at Waist + 0.2 + 0.045, which is the 0.245 of its dark strip, so
        // change them together.
        if (IsVip)
        {
            // The dark parts keep the gold readable on a yellow body.
            toy.Outlined(Plan.Star(0.24f, 0.12f).Moved(0, Nose - 0.3f), Waist + Proud, Trim, 0.045f, Paints.Ink)
                .Flat(Plan.Rectangle(Size.X - 0.3f, 0.12f).Moved(0, 0.09f - Nose), Waist + 0.245f + Proud, Paints.Ink)
                .RoundedBox(new Vector3(0, Waist + 0.2f, 0.09f - Nose), new Vector3(Size.X, 0.09f, 0.26f), 0.04f, Trim, steps: 1)
                .Box(new Vector3(0, Waist + 0.06f, 0.13f - Nose), new Vector3(0.6f, 0.24f, 0.06f), Paints.Rubber);
        }

        return toy;
    }

    private void Wheel(MeshBuilder toy, float z)
    {
        const float Tread = 0.2f;
        // The turn points the extrusion towards +x, so the tread ends at Size.X / 2 and only the
        // hub stands beyond it.
        using (toy.At(new Vector3(Size.X / 2 - Tread, WheelRadius - 0.02f, z), new Vector3(0, 0, -90)))
        {
            toy.Extrude(Plan.Circle(WheelRadius, sides: 8), 0, Tread, Paints.Rubber)
                .Flat(Plan.Circle(WheelRadius * 0.48f, sides: 6), Tread + Proud, Trim);
        }
    }

    private void Glaze(MeshBuilder toy)
    {
        var (foot, eaves, pillar) = (CabinFoot, Eaves, Corner * 0.5f);
        Pane(End(foot, foot.Front + Proud, 1), End(eaves, eaves.Front + Proud, 1), 0, 1, reflects: true);
        Pane(End(foot, foot.Back - Proud, -1), End(eaves, eaves.Back - Proud, -1), 0, 1, reflects: true);
        toy.Mirrored(() =>
        {
            // A share of the panel's length, left free at both ends of each window. The counter is
            // a float because whole numbers would divide to 0.
            var gap = 0.05f / (foot.Front - foot.Back);
            for (var window = 0f; window < SideWindows; window++)
                Pane(Flank(foot), Flank(eaves), window / SideWindows + gap, (window + 1) / SideWindows - gap, reflects: false);
        });

        // An edge runs from left to right for somebody who looks at its panel from outside.
        (Vector3, Vector3) End(Deck deck, float z, float facing) =>
            (new((deck.Side - pillar * 0.6f) * facing, deck.Y, z), new((pillar * 0.6f - deck.Side) * facing, deck.Y, z));

        (Vector3, Vector3) Flank(Deck deck) =>
            (new(deck.Side + Proud, deck.Y, deck.Back + pillar), new(deck.Side + Proud, deck.Y, deck.Front - pillar));

        // Places glass by shares of the panel between a low and a high edge, so it tapers and
        // leans with the cabin. Swapping Left and Right would reverse the winding and turn the
        // pane inwards.
        void Pane((Vector3 Left, Vector3 Right) low, (Vector3 Left, Vector3 Right) high, float from, float to, bool reflects)
        {
            const float Bottom = 0.24f, Top = 0.96f;
            toy.Face(Paints.Glass, At(from, Bottom), At(from, Top), At(to, Top), At(to, Bottom));
            if (!reflects)
                return;

            // Moves the streak outwards, to +z in front and -z behind. A shift along z could not
            // lift it off a side pane.
            using (toy.At(0, 0, MathF.CopySign(Proud, low.Left.Z)))
                toy.Face(Paints.Reflection, At(0.14f, Bottom), At(0.26f, Top), At(0.42f, Top), At(0.3f, Bottom));

            Vector3 At(float along, float up) =>
                Vector3.Lerp(Vector3.Lerp(low.Left, low.Right, along), Vector3.Lerp(high.Left, high.Right, along), up);
        }
    }

    /// <summary>A level cut through the body.</summary>
    private readonly record struct Deck(float Side, float Back, float Front, float Y)
    {
        public Plan Rounded(float corner, int steps = 3) => Plan.Between(-Side, Back, Side, Front).Rounded(corner, steps);
    }
}
