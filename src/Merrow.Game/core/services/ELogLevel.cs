namespace Quenra;

/// <summary>How much the libraries log. A higher level lets more through.</summary>
public enum ELogLevel
{
    Error = 0,
    Warning = 1,
    Info = 2,
    Silly = 3,
}
