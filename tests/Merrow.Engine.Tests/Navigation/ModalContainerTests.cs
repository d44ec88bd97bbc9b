/*
 * Opens and closes a modal window through ModalContainer and checks who gets the taps meanwhile.
 * The pushed data is the action that the dialog's OK button calls, so counting calls tells whether
 * a tap reached it. Container registers the dialog and must run before a push.
 */
using Merrow.Engine.Navigation;
using Merrow.Engine.Ui;

namespace Merrow.Engine.Tests.Navigation;

public class ModalContainerTests
{
    [Fact]
    public void A_modal_takes_taps_only_between_its_transitions_and_its_backdrop_closes_it()
    {
        using var run = new TestRun();
        var container = Container(run);
        var taps = 0;

        var push = container.Push(new WindowOptions("dialog"), () => { taps++; });
        // The push is still under way here, so the tap that follows must not count.
        run.Step(5);
        run.TapAt(container.Element.ScreenPosition);
        run.Finish(push);
        run.TapAt(container.Element.ScreenPosition);
        var dialog = container.Top!;
        // The corner lies outside the button, so this tap hits the backdrop and starts the
        // closing. The next tap comes during that transition and must be lost, which leaves the
        // count at 1.
        run.TapAt(Vector2.One);
        run.TapAt(container.Element.ScreenPosition);
        run.Play(1);

        Assert.Equal(1, taps);
        Assert.True(dialog.IsDestroyed);
        Assert.Null(PointerRay.First(Vector2.One));
    }

    /// <summary>
    /// The known key fails late, when the dialog casts a string to an Action, and the unknown one
    /// fails before there is a dialog.
    /// </summary>
    [Theory]
    [InlineData("dialog")]
    [InlineData("no such key")]
    public void A_modal_that_fails_to_open_leaves_nothing_in_the_way(string key)
    {
        using var run = new TestRun();
        var container = Container(run);

        Assert.ThrowsAny<Exception>(() => run.Finish(container.Push(new WindowOptions(key), data: "not an action")));

        Assert.Empty(container.Windows);
        Assert.Null(PointerRay.First(container.Element.ScreenPosition));
    }

    private static ModalContainer Container(TestRun run)
    {
        run.Run.Assets.AddElement<Dialog>("dialog");
        return Canvas.Create("modals", 0).Add(() => new ModalContainer(owner => new Backdrop(owner)));
    }

    private sealed class Dialog : ModalWindow
    {
        public override Task InitializeInternal(object? arg)
        {
            Element.Child("OK").Add<Button>().Clicked += (Action?)arg;
            return Task.CompletedTask;
        }
    }

    private sealed class Backdrop(ModalWindow owner) : ModalBackdrop(owner)
    {
        protected override void PopModal() => Object.GetInParents<ModalContainer>()!.Pop(playAnimation: true).Forget();
    }
}
