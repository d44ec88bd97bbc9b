namespace Runtime.Utilities;

/// <summary>The ways a countdown can be written.</summary>
public enum TimeFormatType
{
    AutoDetect = 0,
    AutoDetectHideLongDays = 1,
    AutoDetectNoWarning = 2,
    Hhmmss = 3,
    HhmmssNoWarning = 4,
    Hhmm = 5,
    HhmmNoWarning = 6,
    Ddhhmmss = 7,
    Short = 8,
    Mmss = 9,
    MmssNoWarning = 10,
    DdHh = 11,
}
