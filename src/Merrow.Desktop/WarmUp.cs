using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Merrow.Engine.Drawing;
using Runtime.Art.Themes;

namespace Merrow.Desktop;

/// <summary>
/// Parses every picture on another thread while the start-up panel shows, and hands back the memory that took. Builds the
/// board's meshes on another, which belong to no run either.
/// </summary>
public static unsafe class WarmUp
{
    private const int MmapThresholdOption = -3;
    private const int LargeBlockBytes = 96 * 1024;

    public static void Start()
    {
        // Left to itself, the allocator learns to keep blocks as large as the pictures that are drawn once at the launch.
        if (AllocatorCall("mallopt") is { } setOption)
            _ = ((delegate* unmanaged<int, int, int>)setOption)(MmapThresholdOption, LargeBlockBytes);

        _ = Task.Run(() =>
        {
            RuntimeHelpers.RunClassConstructor(typeof(Stage).TypeHandle);
            RuntimeHelpers.RunClassConstructor(typeof(DefaultTheme).TypeHandle);
        });

        _ = Task.Run(() =>
        {
            Sprite.Preload();
            HandBack();
        });
    }

    /// <summary>Returns to the system what the collector and the allocator hold but no longer use.</summary>
    public static void HandBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        if (AllocatorCall("malloc_trim") is { } trim)
            _ = ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    /// <summary>A function of the GNU C library's allocator, on systems that have it.</summary>
    private static nint? AllocatorCall(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var call)
            ? call
            : null;
}
