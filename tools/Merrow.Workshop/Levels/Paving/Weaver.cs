/*
 * Fills a car park with vehicles in a chosen pattern, with choices drawn from the lot's random
 * source. Lay runs one pattern method, which works out positions and angles and hands them to the
 * lot as bays, lanes or ranks. Bands, Chevrons, Fan and Waves share Stack, which piles strips up
 * from a line, while Frames, Sunburst, Whirl and Inlay share Rings, which works inwards from the
 * outline. Lay then has the lot nest and perhaps stretch vehicles, except after the two weaves
 * that return early.
 */
using Runtime.Definition;
using static Runtime.Definition.VehicleType;

namespace Merrow.Workshop.Levels.Paving;

/// <summary>Lays the weaves.</summary>
internal sealed class Weaver(Lot lot)
{
    /// <summary>
    /// Width and Seam add up to one Lot.Pitch, so neighbouring lanes with a plain seam lie a pitch
    /// apart, middle to middle.
    /// </summary>
    private const float Width = 1.2f;
    private const float Seam = Lot.Pitch - Width;

    /// <summary>No part of the car park is further than this from its middle.</summary>
    private const float Far = 13f;

    /// <summary>A straight weave is finished with whatever fits; a curved one only where a hole is plain to see.</summary>
    private const float LooseHug = 0.15f;

    private const float SnugHug = 0.42f;

    /// <summary>The symmetries in which a weave looks its best.</summary>
    public static Symmetry Suits(Weave weave) => weave switch
    {
        Weave.Patchwork => Symmetry.Mirrors | Symmetry.Turns,
        Weave.Diagonal or Weave.Whirl or Weave.Lattice => Symmetry.Turns,
        Weave.Herringbone or Weave.Stairs => Symmetry.Free,
        Weave.Spiral => Symmetry.HalfTurn,
        Weave.Fan or Weave.Waves or Weave.Fishbone => Symmetry.Mirror,
        Weave.Parquet => Symmetry.Mirrors | Symmetry.QuarterTurn,
        _ => Symmetry.Mirrors,
    };

    /// <param name="stretches">Whether gaps are closed with longer vehicles.</param>
    public void Lay(Weave weave, bool stretches)
    {
        Action pattern = weave switch
        {
            Weave.Patchwork => () => Patchwork(0),
            Weave.Diagonal => () => Patchwork(45),
            Weave.Bands => () => Bands(90),
            Weave.Columns => () => Bands(0),
            Weave.Chevrons => Chevrons,
            Weave.Herringbone => () => Herringbone(45),
            Weave.Stairs => () => Herringbone(0),
            Weave.Parquet => () => Parquet(0),
            Weave.Lattice => () => Parquet(45),
            Weave.Fishbone => Fishbone,
            Weave.Frames => () => Rings(ring => ring % 2 == 0 ? 0 : 90),
            Weave.Sunburst => () => Rings(_ => 90),
            Weave.Whirl => () => Rings(ring => ring % 2 == 0 ? 62 : 118),
            Weave.Inlay => Inlay,
            Weave.Spiral => Spiral,
            Weave.Fan => Fan,
            Weave.Waves => Waves,
            _ => throw new ArgumentOutOfRangeException(nameof(weave)),
        };
        pattern();

        // Anything added to these two would blur their lines.
        if (weave is Weave.Spiral or Weave.Whirl)
            return;

        lot.Nest(weave is Weave.Frames or Weave.Sunburst or Weave.Inlay or Weave.Fan or Weave.Waves ? SnugHug : LooseHug);
        if (stretches && weave is not (Weave.Waves or Weave.Fan))
            lot.Stretch();
    }

    /// <summary>
    /// Takes a point from a pattern's own axes to the car park's: Y runs along the yaw and X along
    /// yaw + 90, so a pattern can be worked out square and then slanted.
    /// </summary>
    private static Vector2 Turned(Vector2 point, float yaw) =>
        (Footprint.Heading(yaw + 90) * point.X) + (Footprint.Heading(yaw) * point.Y);

    /// <summary>
    /// The breadth of a row across its line, where the turn is the vehicles' angle to that line.
    /// </summary>
    private static float Thickness(VehicleType type, float turn) => Footprint.Of(type, Vector2.Zero, turn).Extent.X * 2;

    private bool Toss() => lot.Random.Next(2) == 0;

    /// <summary>
    /// Starts in a corner, so that the edge comes out straight, and again in every part that the nesting did not reach.
    /// </summary>
    private void Patchwork(float yaw)
    {
        const float Grain = Lot.Pitch / 8;
        const int Steps = (int)(Far / Grain);
        var first = lot.AnySize();
        var turn = Toss() ? 90 : 0;
        // On the slant no vehicle can sit on the mirror line and match its own image, so a lane
        // takes the line; a square weave leaves that to a toss.
        if (lot.Symmetry == Symmetry.Mirror && (yaw != 0 || Toss()))
            lot.Lane(Pose.Line(Vector2.Zero, 0));
        var starts =
            from x in Enumerable.Range(-Steps, 2 * Steps)
            from y in Enumerable.Range(-Steps, 2 * Steps)
            orderby y descending, x
            select new Bay(first, Turned(new Vector2(x, y) * Grain, yaw), yaw + turn);
        foreach (var start in starts)
        {
            // Nesting follows at once and grows the patch from this vehicle, so a later start
            // succeeds only where that growth left room.
            if (lot.TryPark(start))
                lot.Nest(LooseHug);
        }
    }

    /// <summary>Stacks rows and lanes outwards from a line, on one side of it.</summary>
    /// <param name="lineAt">The line at a distance from the first.</param>
    private void Stack(Func<float, List<Pose>> lineAt, float from, float to, bool startsWithLane, float seam = Seam)
    {
        // A row is followed by a lane, and a lane by another lane one time in four, so two rows
        // never adjoin. The near edge of the next strip is kept in from; a strip that begins short
        // of the limit may reach past it.
        for (var isLane = startsWithLane; from < to; isLane = !isLane || lot.Random.Next(4) == 0)
        {
            var type = lot.AnySize();
            var thickness = isLane ? Width : Lot.LengthOf(type);
            if (isLane)
                lot.Lane(lineAt(from + (thickness / 2)));
            else
                lot.Rank(lineAt(from + (thickness / 2)), type);
            from += thickness + seam;
        }
    }

    private void Bands(float yaw)
    {
        var across = Footprint.Heading(yaw - 90);
        var hasSpine = Toss();
        if (hasSpine)
            lot.Lane(Pose.Line(Vector2.Zero, yaw));
        // With a spine, both sides begin a seam beyond its edge, and with a row. Without one, each
        // begins half a seam from the middle, one with a lane and the other with a row, so that no
        // two rows meet there.
        foreach (var side in new[] { 1, -1 })
            Stack(at => Pose.Line(across * at * side, yaw), hasSpine ? Lot.Pitch - (Width / 2) : Seam / 2, Far,
                !hasSpine && side > 0);
    }

    private void Chevrons()
    {
        var yaw = Toss() ? 45 : 135;
        lot.Lane(Pose.Line(Vector2.Zero, 0));
        // Moving a 45-degree line up the Y axis by at * √2 shifts it by at, square to itself: 3
        // across takes about 4.24 up. Only poses right of the middle are kept, and under Cross
        // only the upper right quarter.
        Stack(
            at => Pose.Line(Vector2.UnitY * at * MathF.Sqrt(2), yaw, 2 * Far)
                .FindAll(pose => pose.Point.X > 0 && (lot.Symmetry != Symmetry.Cross || pose.Point.Y > 0)),
            -Far + lot.Random.NextSingle(),
            Far,
            Toss());
    }

    /// <summary>Flights of stairs that lean on each other, each of one size.</summary>
    private void Herringbone(float yaw)
    {
        const int Steps = 14;
        yaw += Toss() ? 90 : 0;
        var corner = new Vector2(-Far + lot.Random.NextSingle(), Far - lot.Random.NextSingle()) * 0.75f;
        // X - Y starts between -19.5 and -18 and grows by one length per flight, whether the
        // corner moves right or down, so the flights sweep across the middle until 19.5.
        for (var isAlong = true; corner.X - corner.Y < 1.5f * Far; isAlong = !isAlong)
        {
            var type = lot.AnySize();
            var length = Lot.LengthOf(type) + Seam;
            // The box hangs right and down from the corner, and each step shifts it a pitch right
            // and up. The next corner lies at the far end of these vehicles, so the flights
            // interlock.
            var size = isAlong ? new Vector2(length, -Lot.Pitch) : new Vector2(Lot.Pitch, -length);
            for (var step = -Steps; step <= Steps; step++)
                lot.TryPark(
                    new Bay(type, Turned(corner + (size / 2) + new Vector2(step * Lot.Pitch), yaw), yaw + (isAlong ? 90 : 0)));
            corner += isAlong ? new Vector2(length, 0) : new Vector2(0, -length);
        }
    }

    private void Parquet(float yaw)
    {
        VehicleType[][] runs = lot.Random.Next(3) switch
        {
            0 => [[SixSeat]],
            1 => [[FourSeat, FourSeat]],
            _ => [[SixSeat, SixSeat], [TenSeat, FourSeat], [FourSeat, TenSeat]],
        };
        // The longest run sets the side, so a shorter one leaves slack at its end and never
        // reaches into the next block.
        var side = runs.Max(run => run.Sum(type => Lot.LengthOf(type) + Seam));
        var lanes = (int)(side / (Width + Lot.Gap));
        // Half a block's shift puts a corner where four blocks meet in the middle. A quarter turn
        // then carries block (0, 0) onto (0, -1), whose parity differs, so its direction turns as
        // well and the pattern matches itself.
        var shift = lot.Symmetry == Symmetry.QuarterTurn ? 0.5f : 0;
        var blocks = Enumerable.Range(-(int)(Far / side) - 1, (2 * (int)(Far / side)) + 3).ToArray();
        var parity = Toss() ? 1 : 0;
        if (yaw != 0 && lot.Symmetry == Symmetry.Mirror)
            lot.Lane(Pose.Line(Vector2.Zero, 0));
        foreach (var (x, y) in from x in blocks from y in blocks select (x, y))
        {
            // Unlike a remainder, & 1 gives 0 or 1 for negative sums too, so the blocks alternate
            // across the middle.
            var way = yaw + (((x + y + parity) & 1) * 90);
            for (var lane = 0; lane < lanes; lane++)
            {
                var along = -side / 2;
                foreach (var type in runs[lot.Random.Next(runs.Length)])
                {
                    var length = Lot.LengthOf(type) + Seam;
                    // Lanes spread evenly over the side: three on a side of 4.5 lie at -1.5, 0 and
                    // 1.5.
                    var inBlock = Turned(new Vector2((lane + 0.5f - (lanes / 2f)) * side / lanes, along + (length / 2)), way);
                    lot.TryPark(new Bay(type, Turned(new Vector2(x + shift, y + shift) * side, yaw) + inBlock, way));
                    along += length;
                }
            }
        }
    }

    private void Fishbone()
    {
        var turn = Toss() ? 60f : 120f;
        lot.Lane(Pose.Line(Vector2.Zero, 0));
        // Starts a seam beyond the spine's edge and works to the right only. Each row's lean
        // mirrors the last, 60 becoming 120.
        for (var x = Lot.Pitch - (Width / 2); x < Far; turn = 180 - turn)
        {
            var type = lot.AnySize();
            var thickness = Thickness(type, turn);
            lot.Rank(Pose.Line(new Vector2(x + (thickness / 2), 0), 0), type, turn);
            x += thickness + Seam;
            lot.Lane(Pose.Line(new Vector2(x + (Width / 2), 0), 0));
            x += Lot.Pitch;
        }
    }

    /// <summary>Follows the figure's edge inwards, ring by ring.</summary>
    /// <param name="turnOf">A ring's angle to the edge, where 0 makes it a lane.</param>
    private void Rings(Func<int, float> turnOf, int most = int.MaxValue)
    {
        const float BendAllowance = 0.22f;
        // The outer edge of the next ring; the first lies 0.1 outside the figure. Contours are
        // taken half a thickness deeper, at the ring's middle.
        var depth = -0.1f;
        for (var ring = 0; ring < most; ring++)
        {
            var (type, turn) = (lot.AnySize(), turnOf(ring));
            var thickness = Thickness(type, turn);
            var lines = lot.Outline.Contours(depth + (thickness / 2));
            if (lines.Count == 0)
                break;

            foreach (var line in lines)
            {
                if (turn == 0)
                    lot.Lane(line);
                else
                    lot.Rank(line, type, turn);
            }

            depth += thickness + BendAllowance;
        }

        lot.TryPark(new Bay(lot.AnySize(), Vector2.Zero, 0));
    }

    private void Inlay()
    {
        Rings(_ => 90, most: 1);
        lot.Nest(SnugHug);
        Patchwork(0);
    }

    /// <summary>An arm of rays that winds outwards. A half turn makes it two, and they lie further apart.</summary>
    private void Spiral()
    {
        const float Furrow = 0.7f;
        var type = lot.AnySize() == FourSeat ? FourSeat : SixSeat;
        var arms = lot.Symmetry == Symmetry.HalfTurn ? 2 : 1;
        // One full turn widens the radius by this length times the arms, so two arms leave room
        // for each other.
        var growth = arms * (Lot.LengthOf(type) + Furrow) / MathF.Tau;
        var (start, hand) = (lot.Random.Next(360), Toss() ? 1 : -1);
        Vector2 PointAt(float along)
        {
            // The radius is growth * angle and the length wound about growth * angle² / 2, solved
            // here for the angle. At Far² / growth / 2 the radius comes to Far. The clamp keeps a
            // negative length from giving NaN.
            var angle = MathF.Sqrt(2 * MathF.Max(along, 0) / growth);
            return Footprint.Heading(start + (hand * float.RadiansToDegrees(angle))) * angle * growth;
        }

        var line = Pose.Curve(PointAt, Far * Far / growth / 2);
        lot.Rank(line[..(line.Count / 2)], type);
    }

    private void Fan()
    {
        var foot = new Vector2(0, -lot.Outline.Half.Y - 1);
        // Arc length over radius is in radians, so 1.6 * radius stands for the same angle, about
        // 92 degrees, on each arc. Radii start above 1.5, so the division never meets zero.
        Stack(
            radius =>
                Pose.Curve(along => foot + (Footprint.Heading(float.RadiansToDegrees(along / radius)) * radius), radius * 1.6f),
            1.5f + lot.Random.NextSingle(),
            2 * Far,
            startsWithLane: false,
            seam: 2 * Seam);
    }

    private void Waves()
    {
        var height = Toss() ? 0.7f : -0.7f;
        var length = float.Lerp(11, 15, lot.Random.NextSingle());
        // Each strip is the same wave moved up, so strips lie closer on the slopes than at the
        // crests; the wider seam allows for that. The cosine is even, so left mirrors right.
        Stack(
            y => Pose.Curve(x => new Vector2(x, y + (height * float.CosPi(2 * x / length)))),
            -lot.Outline.Half.Y - lot.Random.NextSingle(),
            Far,
            startsWithLane: false,
            seam: 2.5f * Seam);
    }
}
