namespace Runtime.Art;

/// <summary>One colour of the toy box in the four values that a glossy shape is painted with.</summary>
/// <param name="Light">The top of the gradient.</param>
/// <param name="Base">The colour itself.</param>
/// <param name="Shade">The lip underneath.</param>
/// <param name="Line">The outline of the shape, and of light text on it.</param>
public sealed record Tone(string Name, Color Light, Color Base, Color Shade, Color Line);
