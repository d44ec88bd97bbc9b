using System.Runtime;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Merrow.Engine.Drawing;
using Merrow.Platform;
using Runtime.Art.Themes;
using Runtime.Manager.Data;

namespace Merrow.Desktop;

/// <summary>
/// Parses every picture on another thread while the start-up panel shows, and hands back the memory that took. Builds the
/// board's meshes on another, which belong to no run either. Compiles ahead, on other threads again, the code that the last
/// launch compiled.
/// </summary>
public static unsafe class WarmUp
{
    private const int MmapThresholdOption = -3;
    private const int LargeBlockBytes = 96 * 1024;

    /// <summary>What the launch compiled, kept for the next one.</summary>
    public const string CompiledCodeFile = "launch.jitprofile";

    /// <param name="folder">Keeps <see cref="CompiledCodeFile"/>.</param>
    public static void Start(string folder)
    {
        // Most of what the main thread does at a launch is compiling code, and that can be done ahead only on a list.
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(CompiledCodeFile);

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
            LocalServices.PrepareFormats();
            PlayerDataService.PrepareFormats();
        });

        _ = Task.Run(() =>
        {
            if (Environment.GetEnvironmentVariable("XPRE") is null) Sprite.Preload();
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
