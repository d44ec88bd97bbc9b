using System.Diagnostics;

namespace Merrow.Desktop.Tests.Fixtures;

/// <summary>Waits in real time for another process, long enough for a busy machine.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private static readonly TimeSpan s_pause = TimeSpan.FromMilliseconds(30);

    public static void Until(Func<bool> condition, Func<string> what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(s_pause))
        {
            if (clock.Elapsed > Limit)
                Assert.Fail($"Waited in vain for {what()}");
        }
    }
}
