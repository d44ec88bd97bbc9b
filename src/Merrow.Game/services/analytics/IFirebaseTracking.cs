namespace Quenra;

/// <summary>How the libraries log an analytics record without knowing the game.</summary>
public interface IFirebaseTracking : IGlobalService<IFirebaseTracking>
{
    void LogEvent(object record);
}
