/*
 * Lays named elements over one another at the pointer and checks whether they count as interface,
 * and whether the scrolling road is the only thing hit.
 */
using Merrow.Engine.Ui;
using Runtime.Utilities;

namespace Merrow.Game.Tests.Core;

public class InputUtilityTests
{
    /// <summary>
    /// An ignored element neither counts nor hides a button beneath it, and a button in the same
    /// stack stops the road from being the only hit.
    /// </summary>
    [Theory]
    [InlineData("", false, false)]
    [InlineData("button", true, false)]
    [InlineData("ignored", false, false)]
    [InlineData("button ignored", true, false)]
    [InlineData("road", true, true)]
    [InlineData("road button", true, false)]
    public void MarkersCountOnlyWhenTheirElementIsTheOnlyHit(string stack, bool isOverInterface, bool isOnRoad)
    {
        using var run = new TestRun();
        var canvas = Canvas.Create("Interface", order: 0);
        // Dropping empty entries makes the first case a canvas with no elements instead of one
        // with an empty name.
        foreach (var name in stack.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var element = canvas.Child(name);
            HitArea.Cover(element);
            if (name == "ignored")
                element.Add<IgnorePointer>();
            if (name == "road")
                element.Add<RoadPathScrollingPointer>();
        }

        run.Run.Input.Move(canvas.ScreenPosition);
        // A frame has to run so that the moved pointer is taken in before the queries.
        run.Step();

        Assert.Equal(isOverInterface, InputUtility.IsPointerOverUIObject());
        Assert.Equal(isOnRoad, InputUtility.IsPointerOnlyInRoadPathScrollingContainer(canvas.ScreenPosition));
    }
}
