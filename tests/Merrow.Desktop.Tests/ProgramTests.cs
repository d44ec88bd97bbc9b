/*
 * Starts the game as a child process and judges it from outside, by its window, exit code, printed
 * lines, log and files. Refusals go through AssertRefuses, which wants a nonzero exit code and
 * exactly one line of error output.
 */
using Merrow.Desktop.Tests.Fixtures;

namespace Merrow.Desktop.Tests;

[Trait("Category", "Slow")]
public class ProgramTests
{
    [Fact]
    public void TheGameOpensAPortraitWindowThatFitsAndKeepsItsFolderToItself()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        // Replaces the dummy driver that ChildProgram sets, because variables given here are
        // applied last. The log must stay free of errors all the same.
        using var game = ChildProgram.Game(["--data-dir", data.Path], display.Variable, ("SDL_AUDIO_DRIVER", "missing"));
        var window = display.FindWindow();
        Assert.Contains("  Geometry: 608x1080", display.Do($"getwindowgeometry {window}"));

        // Started while the first game holds the folder; the first must survive the attempt.
        AssertRefuses(ChildProgram.Game(["--data-dir", data.Path], display.Variable), "another copy");

        Assert.False(game.HasExited, game.ToString());
        display.Close(window);
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(" Error: ", File.ReadAllText(data["logs/merrow.log"]));
        // The runtime compiles nothing ahead on a single core, and keeps no list there.
        Assert.True(
            Environment.ProcessorCount == 1 || File.Exists(data[WarmUp.CompiledCodeFile]),
            "The next launch has no list of the code to compile ahead.");
    }

    [Theory]
    [InlineData("--size 540", "--size takes")]
    [InlineData("--size 0x0", "--size takes")]
    [InlineData("--size 540x99999", "--size takes")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--fly", "--fly")]
    public void ABadOptionIsRefused(string arguments, string complaint) =>
        AssertRefuses(ChildProgram.Game(arguments.Split(' ')), complaint);

    [Fact]
    public void AnUnfitComputerIsToldSoAndLosesNothing()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        File.WriteAllText(data["preferences.json"], "kept");

        // ChildProgram removes DISPLAY, so leaving out display.Variable is enough to take the
        // display away.
        AssertRefuses(ChildProgram.Game(["--data-dir", data.Path]), "no display");
        AssertRefuses(
            ChildProgram.Game(["--data-dir", data.Path], display.Variable, ("MESA_GL_VERSION_OVERRIDE", "2.1")), "OpenGL 3.3");
        // This path lies below an ordinary file, so no folder can be created there.
        AssertRefuses(ChildProgram.Game(["--data-dir", data["preferences.json/below"]], display.Variable), "cannot write");

        Assert.Equal("kept", File.ReadAllText(data["preferences.json"]));
    }

    [Theory]
    [InlineData("--version", @"^\d+\.\d+\.\d+$")]
    [InlineData("--help", "--data-dir <DIR>")]
    public void AQuestionIsAnsweredWithoutADisplay(string option, string answer)
    {
        using var game = ChildProgram.Game([option]);

        Assert.Equal(0, game.WaitForExit());
        // The version pattern is anchored without the multiline option, so it matches only if the
        // version is the sole line printed.
        Assert.Matches(answer, string.Join('\n', game.Output));
    }

    /// <summary>
    /// Takes over the program and disposes it. WaitForExit also waits for the last of the output,
    /// so Errors is complete when it is read.
    /// </summary>
    private static void AssertRefuses(ChildProgram game, string complaint)
    {
        using (game)
        {
            Assert.NotEqual(0, game.WaitForExit());
            Assert.Contains(complaint, Assert.Single(game.Errors));
        }
    }
}
