namespace Merrow.Engine.Scenes;

/// <summary>Chainable steps for building templates, on objects and behaviours alike.</summary>
public static class SceneMembers
{
    public static T Named<T>(this T member, string name)
        where T : ISceneMember
    {
        member.Object.Name = name;
        return member;
    }

    /// <summary>Leaves the object inactive.</summary>
    public static T Hidden<T>(this T member)
        where T : ISceneMember
    {
        member.Object.SetActive(false);
        return member;
    }

    /// <summary>Sets the local position.</summary>
    public static T At<T>(this T member, Vector3 position)
        where T : ISceneMember
    {
        member.Object.LocalPosition = position;
        return member;
    }

    /// <inheritdoc cref="At{T}(T, Vector3)"/>
    public static T At<T>(this T member, float x, float y, float z)
        where T : ISceneMember => member.At(new Vector3(x, y, z));

    /// <summary>Sets the local Euler angles, in degrees.</summary>
    public static T Rotated<T>(this T member, float x, float y, float z)
        where T : ISceneMember
    {
        member.Object.LocalEulerAngles = new Vector3(x, y, z);
        return member;
    }

    public static T Scaled<T>(this T member, float scale)
        where T : ISceneMember => member.Scaled(scale, scale, scale);

    public static T Scaled<T>(this T member, float x, float y, float z)
        where T : ISceneMember
    {
        member.Object.LocalScale = new Vector3(x, y, z);
        return member;
    }
}
