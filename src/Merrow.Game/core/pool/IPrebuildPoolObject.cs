namespace Runtime.Manager.Pool;

/// <summary>A behaviour that prepares itself once, when its pool makes the copy.</summary>
public interface IPrebuildPoolObject
{
    void Prebuild();
}
