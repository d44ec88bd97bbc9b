using Merrow.Engine.Storage;

namespace Quenra;

/// <summary>The settings of a library: the table that bears the name of their type.</summary>
public abstract class ScriptableSetting<T>
    where T : ScriptableSetting<T>
{
    /// <summary>The settings, or null with a line in the log when there is no such table.</summary>
    public static T? Instance
    {
        get
        {
            if (IsExist)
                return Tables.Load<T>(typeof(T).Name);

            Log.Info($"Failed to get instance of {typeof(T).Name}");
            return null;
        }
    }

    public static bool IsExist => Tables.Has(typeof(T).Name);
}
