namespace Merrow.Desktop.Tests;

public class WarmUpTests
{
    /// <summary>It runs on a thread that nobody watches, so a method that cannot be compiled ahead would go unnoticed.</summary>
    [Fact]
    public void EveryMethodOfTheScreensAndTheArtCompilesAhead() => WarmUp.CompileScreensAndArt();
}
