using System.Runtime.CompilerServices;

namespace Merrow.Engine;

/// <summary>A static variable of which every run has its own copy, made on first use.</summary>
/// <example><c>private static readonly RunLocal&lt;int&gt; s_pauseFlow = new();</c></example>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    private readonly int _slot = RunSlots.Reserve();

    public ref T Value
    {
        get
        {
            var slots = Run.Current.Slots;
            if (slots[_slot] is not StrongBox<T> box)
                slots[_slot] = box = create is null ? new StrongBox<T>() : new StrongBox<T>(create());
            return ref box.Value!;
        }
    }
}
