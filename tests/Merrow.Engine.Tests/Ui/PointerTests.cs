/*
 * Checks how presses, drags and scrolling find their way to elements. Input is given at screen
 * positions, and the run's frames then turn it into clicks or list movement. PointerRay.Cast is
 * also called directly, to see which elements lie under a point and in what order.
 */
using Merrow.Engine.Ui;

namespace Merrow.Engine.Tests.Ui;

public class PointerTests
{
    [Fact]
    public void Clicks_that_arrive_in_one_frame_are_all_taps()
    {
        using var run = new TestRun();
        var button = Canvas.Create("canvas", 0).Child("button").Add<Button>();
        var taps = 0;
        button.Clicked += () => taps++;

        // No frame runs inside the loop, so presses and releases have to be kept in order and not
        // merged into one state per frame.
        for (var i = 0; i < 20; i++)
        {
            run.Run.Input.Press(button.Element.ScreenPosition);
            run.Run.Input.Release(button.Element.ScreenPosition);
        }

        run.Play(1);
        Assert.Equal(20, taps);
    }

    [Fact]
    public void The_ray_returns_all_hits_front_first_and_respects_masks_groups_and_inner_canvases()
    {
        using var run = new TestRun();
        Canvas.Create("front", 5).Child("on the front canvas").Add<HitArea>();
        var back = Canvas.Create("back", 0);
        // The inner canvas has order 9 and so comes before the front one at 5, although its parent
        // is at 0.
        Canvas.Create("lifted", 9, back).Add<HitArea>();
        back.Child("under").Add<HitArea>().Element.Child("over").Add<HitArea>();
        // The clipped area is moved back under the pointer, but its mask lies 300 to the side and
        // cuts it off there.
        back.Child("mask").At(300, 0).Add<Mask>().Element.Child("clipped").At(-300, 0).Add<HitArea>();
        back.Child("group").Add(() => new CanvasGroup { TakesHits = false }).Element.Child("let through").Add<HitArea>();
        back.Child("shrunk away").Add<HitArea>().Scaled(0);
        var hits = new List<Element>();

        PointerRay.Cast(back.ScreenPosition, hits);

        Assert.Equal(["lifted", "on the front canvas", "over", "under"], hits.Select(hit => hit.Name));
    }

    [Fact]
    public void A_button_ignores_a_press_that_slides_off_and_one_under_a_disabled_group()
    {
        using var run = new TestRun();
        var group = Canvas.Create("canvas", 0).Add<CanvasGroup>();
        var button = group.Element.Child("button").Add<Button>();
        button.Clicked += () => Assert.Fail("That was no tap.");

        // The press starts on the button and is released in the corner of the screen, so it is no
        // click.
        run.Drag(button.Element.ScreenPosition, Vector2.Zero);
        group.Interactable = false;
        run.TapAt(button.Element.ScreenPosition);

        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_list_is_flung_from_a_button_without_clicking_it_and_comes_to_rest_within_its_ends()
    {
        using var run = new TestRun();
        var list = Canvas.Create("canvas", 0).ScrollView().Sized(500, 1000);
        list.Content.AsColumn(0, fitsChildren: true);
        for (var i = 0; i < 10; i++)
            list.Content.Child("row").Sized(500, 400).Add<Button>().Clicked += () => Assert.Fail("That was a drag.");
        // The rows need a step to be laid out before the list is dragged.
        run.Step();
        var centre = list.Element.ScreenPosition;

        run.Drag(centre, centre + new Vector2(0, 300), 0.2f);
        // The content follows the finger for 300 and may have run on a little by now. It then has
        // to pass 500 with no further input, which only the fling can bring about.
        Assert.InRange(list.Content.AnchoredPosition.Y, 300, 330);
        run.Play(3);
        Assert.InRange(list.Content.AnchoredPosition.Y, 500, 2000);

        // This scroll goes far beyond the 10 * 400 - 1000 = 3000 units there are, and the list
        // must settle exactly at its end.
        run.Run.Input.Scroll(30);
        run.Play(3);
        Assert.Equal(1, list.NormalizedPosition);
    }
}
