/*
 * Drives the toast manager through a widget run and reads the labels of its active toasts in child
 * order, where the newest comes last. Both tests depend on played time, since toasts appear, leave
 * and follow one another by the clock.
 */
using Merrow.Engine.Ui;
using Runtime.Manager.Toast;

namespace Merrow.Game.Tests.Ui;

public sealed class ToastTests
{
    private static ToastManager Toasts => ToastManager.Instance;

    private static IEnumerable<string> Shown => Toasts.Object.AllInChildren<Label>().Select(label => label.Text);

    [Fact]
    public void Toasts_pile_up_newest_on_top_then_leave_and_are_used_again()
    {
        using var run = new WidgetRun();
        // The second round must reuse the toasts of the first, so three exist at the end, not six.
        for (int round = 0; round < 2; round++)
        {
            Toasts.Show($"First {round}");
            Toasts.Show($"Second {round}");
            Toasts.ShowQuestCompletedToast("Quest", new QuestToastData(null, 30));
            run.Play(0.5f);
            Assert.Equal([$"First {round}", $"Second {round}", "Quest", "30/30"], Shown);
            Assert.All(Toasts.Object.AllInChildren<CanvasGroup>(), group => Assert.Equal(1, group.Alpha));
            run.PlayUntil(() => !Shown.Any(), limitSeconds: 4);
        }

        Assert.Equal(3, Toasts.Object.AllInChildren<Toast>(includeInactive: true).Count());
    }

    [Fact]
    public void Rewards_are_announced_a_second_apart_as_they_were_listed()
    {
        using var run = new WidgetRun();
        List<string> rewards = ["Coins", "Sort", "Turbo"];

        Toasts.ShowRewardToast(rewards);
        // Emptying the caller's list at once shows that later announcements do not read from it.
        rewards.Clear();
        // Half a second puts each check midway between announcements, at 0.5, 1.5 and 2.5 seconds.
        run.Play(0.5f);

        foreach (string expected in (string[])["Coins", "Sort", "Turbo"])
        {
            Assert.Equal(expected, Shown.Last());
            run.Play(1);
        }
    }
}
