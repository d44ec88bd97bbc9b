namespace Merrow.Engine.Scenes;

/// <summary>A behaviour that acts in every frame after the updates, waits and tweens, such as one that follows another.</summary>
public interface ILateUpdate
{
    void OnLateUpdate();
}
