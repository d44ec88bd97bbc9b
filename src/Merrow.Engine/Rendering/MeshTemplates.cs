namespace Merrow.Engine.Rendering;

/// <summary>Template steps that put meshes into the scene.</summary>
public static class MeshTemplates
{
    /// <summary>Makes a child that shows a mesh.</summary>
    public static MeshRenderer Model(
        this SceneObject parent, string name, Mesh? mesh, Color? color = null, bool castsShadow = true) =>
        parent.Child(name).Add(() => new MeshRenderer { Mesh = mesh, Color = color ?? Color.White, CastsShadow = castsShadow });
}
