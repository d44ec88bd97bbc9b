using System.Reflection;

namespace Merrow.Workshop.Gallery;

/// <summary>
/// Puts a static method that takes a <see cref="Studio"/> into the gallery. It brings a run to a state and snaps it.
/// </summary>
/// <param name="key">What its pictures are named after, and what <c>--only</c> matches.</param>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotAttribute(string key) : Attribute
{
    public string Key => key;

    public static List<(string Key, Action<Studio> Take)> FindAll() =>
    [
        .. from type in typeof(ShotAttribute).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           from shot in method.GetCustomAttributes<ShotAttribute>()
           orderby shot.Key
           select (shot.Key, method.CreateDelegate<Action<Studio>>()),
    ];
}
