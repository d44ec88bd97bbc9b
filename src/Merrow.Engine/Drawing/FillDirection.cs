namespace Merrow.Engine.Drawing;

/// <summary>The way a picture is uncovered as its fill amount goes from 0 to 1. The round ways start at twelve o'clock.</summary>
public enum FillDirection
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}
