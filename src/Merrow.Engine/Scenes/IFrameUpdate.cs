namespace Merrow.Engine.Scenes;

/// <summary>A behaviour with work to do in every frame while it is live.</summary>
public interface IFrameUpdate
{
    void OnUpdate();
}
