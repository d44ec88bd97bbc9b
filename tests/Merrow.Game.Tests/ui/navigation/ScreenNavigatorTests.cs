using Merrow.Engine.Input;
using Merrow.Engine.Navigation;
using Runtime.Gameplay.Manager;
using Runtime.UI;

namespace Merrow.Game.Tests.UI;

public class ScreenNavigatorTests
{
    private static ScreenNavigator Navigator => ScreenNavigator.Instance;

    [Fact]
    public void Modals_asked_for_in_one_frame_open_in_turn_and_only_the_top_one_is_not_doubled()
    {
        using var game = Start();

        // The tasks are discarded so that all five requests are made before time moves. The second
        // "first" is dropped because it would repeat the top modal, "missing" has no asset and
        // opens nothing, and the last "first" opens because "second" is then on top.
        foreach (var key in (string[])["first", "first", "missing", "second", "first"])
            _ = Navigator.LoadModal(new WindowOptions(key));
        game.Play(3);
        Assert.Equal(["first", "second", "first"], game.Modals);

        game.Finish(Navigator.LoadSingleModal(new WindowOptions("second")));
        Assert.Equal(["second"], game.Modals);
    }

    [Fact]
    public void Closing_a_covered_modal_waits_for_those_above_and_closing_it_twice_spares_the_one_beneath()
    {
        using var game = Start();
        var heard = new List<string>();
        game.Open("first").Open("second", new ModalData(() => heard.Add("callback")));
        var middle = (Plain)game.TopModal!;
        middle.WaitAsync().GetAwaiter().OnCompleted(() => heard.Add("released"));
        game.Open("first");

        // The modal is covered, so both calls only leave it waiting; all three modals are still
        // there a second later.
        middle.Close(playAnimation: true);
        middle.Close(playAnimation: true);
        game.Play(1);
        Assert.Equal(3, game.Modals.Count);

        game.TapBackdrop().Play(1);
        // The middle modal has already gone once the top one closed, so popping it again must
        // complete without taking the bottom one. The callback and the awaiter are each heard
        // once, in that order.
        game.Finish(Navigator.PopModal(middle, playAnimation: false));
        Assert.Equal(["first"], game.Modals);
        Assert.Equal(["callback", "released"], heard);
    }

    [Theory]
    [InlineData("first", 0)]
    [InlineData("firm", 1)]
    public void Escape_closes_only_what_the_backdrop_would(string key, int left)
    {
        using var game = Start().Open(key);

        game.Run.Input.PressKey(Key.Escape);
        game.Play(1);
        Assert.Equal(left, game.Modals.Count);
        Assert.Equal(left, game.TapBackdrop().Modals.Count);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_continue_offer_follows_a_loss_unless_its_level_has_gone(bool isLeft, int offers)
    {
        using var game = Start();

        GameDirector.EventDispatcher.GameResultDisplayed?.Invoke(false);
        // Disposing the managers right after the loss, before any time is played, must cancel the
        // offer that would otherwise follow.
        if (isLeft)
            GameDirector.Instance.DisposeManagers();
        game.Play(3);

        Assert.Equal(offers, game.Modals.Count(key => key == ModalKeys.Continue));
    }

    private static TestGame Start() => TestGame.Start(arrange: run =>
    {
        foreach (var key in (string[])["first", "second", ModalKeys.Continue])
            run.Assets.AddElement<Plain>(key);
        run.Assets.AddElement<Firm>("firm");
    }).WaitForLevel();

    private sealed class Plain : AwaitableModal<ModalData>;

    private sealed class Firm : Modal<ModalData>
    {
        public Firm() => IsDismissible = false;
    }
}
