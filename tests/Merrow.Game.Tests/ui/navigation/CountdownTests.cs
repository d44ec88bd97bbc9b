/*
 * Checks the countdown labels: their text and colour, when they finish, and what replacing or
 * hiding them does. Each test sets a deadline relative to TimeManager.NowInSeconds and then plays
 * time forward, so finishing is seen through callbacks and not through a return value.
 */
using Runtime.Art;
using Runtime.Manager.Time;
using Runtime.UI;
using Runtime.Utilities;

namespace Merrow.Game.Tests.Ui;

public sealed class CountdownTests
{
    [Fact]
    public void It_counts_in_real_time_while_hidden_and_finishes_a_second_after_zero()
    {
        using var run = new WidgetRun();
        var label = run.Sheet.Number();
        var countdown = label.Object.Add(() => new TimeRemainElement(label)).Hidden();
        int finishes = 0;
        // With game time frozen, only real time can move the countdown. The 90 seconds are outrun
        // by the two-minute jump: the next second shows 00:00 with no finish, and the one after it
        // calls back.
        Clock.Scale = 0;

        countdown.Initialize();
        countdown.SetTimeRemain(TimeManager.NowInSeconds + 90, TimeFormatType.Mmss, () => finishes++);
        Assert.Equal("<color=#FF361C>01:30</color>", label.Text);
        run.Play(1.5f);
        run.WallClock.Advance(TimeSpan.FromMinutes(2));
        run.Play(1);
        Assert.Equal(("<color=#FF361C>00:00</color>", 0), (label.Text, finishes));

        run.Play(1);
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void A_time_that_has_passed_finishes_shortly_unless_another_replaces_it()
    {
        using var run = new WidgetRun();
        var countdown = run.Sheet.Countdown();
        List<string> finished = [];

        // Both rounds use the same element with a deadline five seconds in the past. The second
        // call must drop the first callback, and neither may run inside SetTimeRemain itself.
        foreach (string name in (string[])["replaced", "kept"])
        {
            countdown.Initialize();
            countdown.SetTimeRemain(TimeManager.NowInSeconds - 5, TimeFormatType.Mmss, () => finished.Add(name));
        }

        Assert.Empty(finished);
        run.Play(0.15f);
        Assert.Equal(["kept"], finished);
    }

    /// <summary>
    /// 30 hours is 108000 seconds, shown as 1d 06:00:00 in the normal colour. 5 hours is 18000
    /// seconds, under a day, so the warning colour applies.
    /// </summary>
    [Theory]
    [InlineData(30, null, "<color=#ffffff>1d 06:00:00</color>")]
    [InlineData(5, null, "<color=#FF361C>05:00:00</color>")]
    [InlineData(5, "#123456", "<color=#123456>05:00:00</color>")]
    [InlineData(30, "", "<color=green>1d 06:00:00</color>")]
    [InlineData(5, "", "<color=red>05:00:00</color>")]
    public void The_colour_warns_inside_the_last_day(int hours, string? custom, string expected)
    {
        using var run = new WidgetRun();
        var countdown = run.Sheet.Add(() => new TimeRemainElement(null) { CustomColors = custom is null ? null : ("", custom) });

        Assert.Equal(expected, countdown.GetTextRemain(hours * 3600, TimeFormatType.AutoDetect));
    }

    [Fact]
    public void The_extra_slot_reports_its_ticks_until_it_is_hidden()
    {
        using var run = new WidgetRun();
        var label = run.Sheet.Number();
        var countdown = label.Object.Add(() => new ExtraSlotTimeRemainElement(label));
        List<double> ticks = [];

        countdown.Initialize();
        // In 2.5 seconds the five-second countdown ticks at 4 and 3; rounding removes the
        // fractions of a frame. Hiding ends it for good: showing it again and playing past the
        // deadline adds no tick and never reaches Assert.Fail.
        countdown.SetTimeRemain(TimeManager.NowInSeconds + 5, left => ticks.Add(Math.Round(left)), () => Assert.Fail());
        run.Play(2.5f);
        countdown.SetActive(false);
        countdown.SetActive(true);
        run.Play(6);

        Assert.Equal([4, 3], ticks);
    }
}
