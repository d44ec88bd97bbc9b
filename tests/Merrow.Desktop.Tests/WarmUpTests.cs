namespace Merrow.Desktop.Tests;

public class WarmUpTests
{
    /// <summary>It runs on a thread that nobody watches, so a method that cannot be compiled ahead would go unnoticed.</summary>
    [Fact]
    public void TheScreensAndTheArtCompileAhead() => Assert.InRange(WarmUp.CompileScreensAndArt(), 2000, int.MaxValue);
}
