/*
 * Holds the paints that several mesh builders share, each made once when the class is first used,
 * so a change here recolours every mesh built with that paint.
 */
using Merrow.Engine.Rendering;

namespace Runtime.Art.Models;

/// <summary>The materials that the toys are made of, beside their play colours.</summary>
public static class Paints
{
    public static Paint White { get; } = Paint.Glossy(Color.Rgb(0xFBFBFF), 0.5f);

    public static Paint Chrome { get; } = Paint.Glossy(Color.Rgb(0xE4E9F7));

    public static Paint Gold { get; } = new(Color.Rgb(0xFFD23F), Gloss: 1, Glow: 0.25f);

    /// <summary>
    /// Converted straight from a colour, so it is given no gloss or glow here, unlike the paints
    /// around it.
    /// </summary>
    public static Paint Rubber { get; } = Color.Rgb(0x2C2A45);

    public static Paint Ink { get; } = Paint.Glowing(Color.Rgb(0x2E2252));

    public static Paint Glass { get; } = new(Color.Rgb(0x24356B), Gloss: 0.5f, Glow: 0.5f);

    public static Paint Reflection { get; } = Paint.Glowing(Color.Rgb(0x8FD0FF), 0.7f);

    public static Paint Headlamp { get; } = Paint.Glowing(Color.Rgb(0xFFF8CF), 0.8f);

    public static Paint TailLamp { get; } = Paint.Glowing(Color.Rgb(0xFF4A3D), 0.7f);

    public static Paint Upholstery { get; } = new(Color.Rgb(0xFFF6E4), Glow: 0.35f);

    public static Paint Skin { get; } = new(Color.Rgb(0xFFDDBC), Glow: 0.35f);
}
