/*
 * Holds the named colours that the themes and props import with a static using, so one edit here
 * recolours whatever uses the name. They are plain colours, which callers can lighten or darken
 * and which convert to a Paint where one is wanted.
 */
using Merrow.Engine.Rendering;
using Runtime.Art.Models;

namespace Runtime.Art.Themes;

/// <summary>The paint box of all scenery: a shade softer than the play colours.</summary>
public static class Hues
{
    public static Color White { get; } = Color.Rgb(0xFAFBFF);
    public static Color Cream { get; } = Color.Rgb(0xFFF1D2);
    public static Color Sand { get; } = Color.Rgb(0xEDCB94);
    /// <summary>
    /// Props keeps its own copy of this value in s_wood, so change both to keep the timber alike.
    /// </summary>
    public static Color Wood { get; } = Color.Rgb(0xD29359);
    public static Color Bark { get; } = Color.Rgb(0x8A5A40);
    public static Color Stone { get; } = Color.Rgb(0xBDC2D6);
    public static Color Slate { get; } = Color.Rgb(0x626B94);
    public static Color Coal { get; } = Color.Rgb(0x38345A);
    public static Color Red { get; } = Color.Rgb(0xEB5750);
    public static Color Brick { get; } = Color.Rgb(0xCF7056);
    public static Color Orange { get; } = Color.Rgb(0xFA9A3C);
    public static Color Yellow { get; } = Color.Rgb(0xFFD557);
    public static Color Lime { get; } = Color.Rgb(0x86CE58);
    public static Color Green { get; } = Color.Rgb(0x56B55A);
    public static Color Pine { get; } = Color.Rgb(0x35966A);
    public static Color Teal { get; } = Color.Rgb(0x4CC4BC);
    public static Color Azure { get; } = Color.Rgb(0xA5DAF7);
    public static Color Blue { get; } = Color.Rgb(0x5596E6);
    public static Color Navy { get; } = Color.Rgb(0x3C529E);
    public static Color Purple { get; } = Color.Rgb(0x9670D6);
    public static Color Pink { get; } = Color.Rgb(0xF77FB0);
    public static Color Blossom { get; } = Color.Rgb(0xFFC2D8);

    /// <summary>
    /// Unlike the colours, this and Lit are finished paints: they carry their surface with them and
    /// suit only parameters that take a Paint.
    /// </summary>
    public static Paint Gold => Paints.Gold;

    /// <summary>A lamp, a flame or a window at night.</summary>
    public static Paint Lit { get; } = Paint.Glowing(Color.Rgb(0xFFE58A));
}
