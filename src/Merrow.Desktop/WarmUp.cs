using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Merrow.Engine.Drawing;
using Merrow.Platform;
using Runtime.Art.Themes;
using Runtime.Manager.Data;

namespace Merrow.Desktop;

/// <summary>
/// Parses every picture on another thread while the start-up panel shows, then compiles the code of the screens and the art,
/// and hands back the memory that took. Builds the board's meshes on another, and the formats of the saves and the journals
/// on a third, which belong to no run either. Compiles ahead, on other threads again, the code that the last launch compiled.
/// </summary>
public static unsafe class WarmUp
{
    private const int MmapThresholdOption = -3;
    private const int LargeBlockBytes = 96 * 1024;

    private static readonly string[] s_screensAndArt = ["Runtime.UI", "Runtime.Common.UI", "Runtime.Art"];

    /// <summary>What the launch compiled, kept for the next one.</summary>
    public const string CompiledCodeFile = "launch.jitprofile";

    /// <param name="folder">Keeps <see cref="CompiledCodeFile"/>.</param>
    public static void Start(string folder)
    {
        // Without the list, the main thread compiles each method of the launch as it first calls it.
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
            try
            {
                Sprite.Preload();
                CompileScreensAndArt();
            }
            finally
            {
                HandBack();
            }
        });
    }

    /// <summary>
    /// Compiles the code of the screens, the modals and the art kit, which a modal would otherwise compile in the frame in
    /// which it first opens. Generic code waits for its first call, which says what it is compiled for.
    /// </summary>
    /// <returns>How many methods it compiled.</returns>
    public static int CompileScreensAndArt()
    {
        const BindingFlags Declared =
            BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        var code = typeof(Stage).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && IsScreenOrArt(type.Namespace))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared & ~BindingFlags.Static)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        var compiled = 0;
        foreach (var method in code)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            compiled++;
        }

        return compiled;

        static bool IsScreenOrArt(string? space) => space is { } name
            && s_screensAndArt.Any(root => name == root || name.StartsWith($"{root}.", StringComparison.Ordinal));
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
