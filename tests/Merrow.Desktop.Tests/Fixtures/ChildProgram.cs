using System.Diagnostics;

namespace Merrow.Desktop.Tests.Fixtures;

/// <summary>A program that a test has started, with what it prints. It is killed if the test leaves it running.</summary>
internal sealed class ChildProgram : IDisposable
{
    private readonly Process _process;
    private readonly List<string> _output = [];
    private readonly List<string> _errors = [];

    /// <param name="environment">Variables to set; a null value takes one away.</param>
    public ChildProgram(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

        // Nothing of a test may appear on the developer's own desktop or come out of their speakers.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["XDG_RUNTIME_DIR"] = Path.GetTempPath();
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, line) => Keep(_output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(_errors, line.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string[] Output => Copy(_output);

    public string[] Errors => Copy(_errors);

    public bool HasExited => _process.HasExited;

    public static ChildProgram Game(string[] arguments, params (string, string?)[] environment) =>
        Dotnet("merrow.dll", arguments, environment);

    public static ChildProgram Workshop(string[] arguments, params (string, string?)[] environment) =>
        Dotnet("Merrow.Workshop.dll", arguments, environment);

    public void WaitForLine(string line) => Patience.Until(() => Output.Contains(line), () => $"'{line}' from {this}");

    /// <returns>The exit code.</returns>
    public int WaitForExit(TimeSpan? limit = null)
    {
        Assert.True(_process.WaitForExit(limit ?? Patience.Limit), $"Still running: {this}");

        // Only the wait without a limit also waits for the last of the output.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <param name="signal">Such as TERM or INT.</param>
    public void Signal(string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {_process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }

    public override string ToString() =>
        $"{_process.StartInfo.FileName}, which printed:\n{string.Join('\n', [.. Output, .. Errors])}";

    /// <summary>A test run in the background ignores Ctrl-C, and its children would inherit that.</summary>
    private static ChildProgram Dotnet(string assembly, string[] arguments, (string, string?)[] environment)
    {
        string[] line = [Path.Combine(AppContext.BaseDirectory, assembly), .. arguments];
        return OperatingSystem.IsLinux()
            ? new ChildProgram("env", ["--default-signal=INT", "dotnet", .. line], environment)
            : new ChildProgram("dotnet", line, environment);
    }

    private static void Keep(List<string> lines, string? line)
    {
        if (line is null)
            return;

        lock (lines)
            lines.Add(line);
    }

    private static string[] Copy(List<string> lines)
    {
        lock (lines)
            return [.. lines];
    }
}
