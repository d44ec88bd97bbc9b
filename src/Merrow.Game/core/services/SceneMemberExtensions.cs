namespace Quenra;

/// <summary>Lets <c>?.</c> and <c>??</c> see through a destroyed object.</summary>
public static class SceneMemberExtensions
{
    public static T? OrNull<T>(this T? member)
        where T : class, ISceneMember => member is { Object.IsDestroyed: false } ? member : null;
}
