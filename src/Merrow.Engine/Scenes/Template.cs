namespace Merrow.Engine.Scenes;

/// <summary>Builds the root objects of a scene.</summary>
public delegate void SceneTemplate();

/// <summary>A recipe for an object tree, of which the game makes as many copies as it likes.</summary>
public sealed class Template(string name, Func<SceneObject?, SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds a copy that bears the template's name. An inactive copy gets no enable hooks.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, bool isActive = true)
    {
        SceneObject? copy = null;
        Run.Current.Scene.Build(() =>
        {
            copy = build(parent);
            if (!isActive)
                copy.SetActive(false);
        });
        return copy!;
    }
}
