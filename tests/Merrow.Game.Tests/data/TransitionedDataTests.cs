/*
 * Checks values that are worked out or kept for one run and not saved: the device class, taken
 * from the screen size, and the first ads revenue, which a relaunch clears.
 */
using Runtime.Definition;
using Runtime.Manager.Data;

namespace Merrow.Game.Tests.Data;

public sealed class TransitionedDataTests
{
    /// <summary>
    /// The height divided by the width falls from row to row: about 1.78, 1.7, 1.6 and 1.3.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, DeviceSizeType.Phone)]
    [InlineData(1000, 1700, DeviceSizeType.TabletPhone)]
    [InlineData(1200, 1920, DeviceSizeType.Tablet1)]
    [InlineData(1000, 1300, DeviceSizeType.Tablet2)]
    public void TheScreenIsClassedByItsShape(int width, int height, DeviceSizeType expected)
    {
        using var run = new TestRun(screenSize: new Vector2(width, height));

        Assert.Equal(expected, DataManager.Transitioned.DeviceSizeType);
    }

    [Fact]
    public void TheFirstAdsRevenueStaysForTheRunAndNoLonger()
    {
        using var run = new TestRun();

        DataManager.Transitioned.FirstAdsECPM = 0.01;
        DataManager.Transitioned.FirstAdsECPM = 0.002;
        Assert.Equal(0.01, DataManager.Transitioned.FirstAdsECPM);

        run.Relaunch();
        // -1 means that no revenue has been recorded yet.
        Assert.Equal(-1, DataManager.Transitioned.FirstAdsECPM);
    }
}
