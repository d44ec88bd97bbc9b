namespace Merrow.Engine.Scenes;

/// <summary>A scene object or one of its behaviours, so that either can be moved, shown or tweened.</summary>
public interface ISceneMember
{
    SceneObject Object { get; }
}
