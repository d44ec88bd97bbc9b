/*
 * Draws particles from no more than their number, birth time and origin, so no position or speed
 * is kept between frames. A view in the interface or the world calls Paint, which starts a Luck
 * for each particle and derives its place, size, turn and colour from its age. That Luck goes by
 * reference through the helpers and its draws are told apart only by their order, so adding,
 * dropping or moving one changes those after it.
 */
using Merrow.Engine.Drawing;
using Merrow.Engine.Ui;

namespace Merrow.Engine.Effects;

public sealed partial class Particles
{
    /// <summary>Its clear margin smooths its edges when it turns.</summary>
    private static readonly Sprite s_square =
        Sprite.FromShapes("particle", 16, 16, """<rect x="1.5" y="1.5" width="13" height="13" rx="2" fill="#fff"/>""");

    private void Paint(Painter painter)
    {
        foreach (var particle in _particles)
        {
            var luck = new Luck(particle.Number);
            var age = (float)(_now - particle.BornAt);
            var life = age / luck.Within(Style.Lifetime);
            // The queue drops particles only at the longest lifetime. With lifetimes from 1 to 2,
            // one that drew 1.2 stays queued until 2 but is skipped here from 1.2 on.
            if (life < 1)
                Paint(painter, Style.FollowsEmitter ? Object.WorldMatrix : particle.Origin, age, life, ref luck);
        }
    }

    private void Paint(Painter painter, in Matrix4x4 origin, float age, float life, ref Luck luck)
    {
        var scale = Painter.ScaleOf(origin);
        var position = PositionAt(age, origin, scale, ref luck);
        var width = luck.Within(Style.Size) * Style.SizeOverLife.Evaluate(life) * scale;
        var turn = float.DegreesToRadians(luck.Within(Style.Angle) + luck.Within(Style.Spin) * age);
        // The cosine squashes the height to look like a turn in depth; below zero it flips the
        // sprite.
        var tumble = MathF.Cos(float.DegreesToRadians(luck.Within(Style.Tumble) * age));
        var transform = Matrix4x4.CreateScale(width, width * tumble, 1) * Matrix4x4.CreateRotationZ(turn) * painter.Facing;
        painter.Transform = transform with { Translation = position };

        var color = luck.OneOf(Style.Colors);
        color = Color.Lerp(color, Style.EndColor ?? color, life) * Tint;
        var ink = Ink.Of(color, painter.Alpha * Style.AlphaOverLife.Evaluate(life), painter.IsGrey);
        var sprite = Style.Sprites.Count > 0 ? luck.OneOf(Style.Sprites) : s_square;
        var shape = sprite.Size / sprite.Size.X;
        var texels = painter.TexelsOf(sprite, shape * Style.Size.Max);
        painter.Quad(-shape / 2, shape / 2, texels, Style.IsAdditive ? ink.Additive : ink);
    }

    private Vector3 PositionAt(float age, in Matrix4x4 origin, float scale, ref Luck luck)
    {
        var start = Style.Area * (new Vector3(luck.Next(), luck.Next(), luck.Next()) - new Vector3(0.5f));
        var velocity = Heading(ref luck) * luck.Within(Style.Speed);
        // Speed decays as exp(-Drag * age), and this is its integral. With a drag of 2 at age 1,
        // coasted is 0.43 instead of 1, and fallen 0.28 instead of 0.5.
        var coasted = Style.Drag > 0 ? (1 - MathF.Exp(-Style.Drag * age)) / Style.Drag : age;
        var fallen = Style.Drag > 0 ? (age - coasted) / Style.Drag : age * age / 2;
        // Gravity is added after the transform, so a turned emitter does not turn it; only its
        // scale counts.
        return Vector3.Transform(start + velocity * coasted, origin) + Style.Gravity * (fallen * scale);
    }

    private Vector3 Heading(ref Luck luck)
    {
        if (Object is Element)
            return Angles.Euler(0, 0, luck.Within((-Style.Spread, Style.Spread))).Rotate(Style.Direction.Normalized());

        // Evenly over a cap of the sphere.
        var forwards = luck.Within((MathF.Cos(float.DegreesToRadians(Style.Spread)), 1));
        var (sin, cos) = MathF.SinCos(luck.Next() * MathF.Tau);
        // Keeps the heading at length one: 0.6 forwards leaves 0.8 sideways.
        var sideways = new Vector2(cos, sin) * MathF.Sqrt(1 - forwards * forwards);
        return Angles.Look(Style.Direction).Rotate(sideways.WithZ(forwards));
    }

    /// <summary>The chances of one particle: the same series of numbers each time it is drawn.</summary>
    private struct Luck(uint particle)
    {
        /// <summary>
        /// Painting takes at most 13 draws. Beyond 32, a particle would repeat the numbers of the
        /// next one.
        /// </summary>
        private const int DrawsPerParticle = 32;

        private uint _draw = particle * DrawsPerParticle;

        /// <summary>From 0 up to 1, by scrambling the bits of a counter.</summary>
        public float Next()
        {
            var bits = ++_draw * 0x9E3779B9;
            bits = (bits ^ bits >> 16) * 0x85EBCA6B;
            bits = (bits ^ bits >> 13) * 0xC2B2AE35;
            // A float holds 24 bits exactly, so the result stays below 1 and OneOf never indexes
            // past the end.
            return (bits >> 8) / (float)(1 << 24);
        }

        public float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Next());

        /// <summary>
        /// An empty list throws, so Style.Colors needs at least one entry.
        /// </summary>
        public T OneOf<T>(IReadOnlyList<T> choices) => choices[(int)(Next() * choices.Count)];
    }

    private sealed class InterfaceView(Particles particles) : Graphic
    {
        internal override float Overhang => float.PositiveInfinity;

        internal override void Paint(Painter painter, Rect area) => particles.Paint(painter);
    }

    private sealed class WorldView(Particles particles) : WorldGraphic
    {
        internal override bool IsVisible => particles.Count > 0;

        internal override void Paint(Painter painter) => particles.Paint(painter);
    }
}
