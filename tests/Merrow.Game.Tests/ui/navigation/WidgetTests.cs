/*
 * Tries single widgets on the empty sheet of a widget run: buttons, switches, locked toggles,
 * reward tiles and the interaction blocker. Taps go through the element's screen position, so
 * whatever covers or disables a widget counts as it would for a player. Button clicks come a
 * moment after the tap, so tests play time before counting them, except where they check that
 * nothing has happened yet.
 */
using Merrow.Engine.Audio;
using Merrow.Engine.Drawing;
using Merrow.Engine.Ui;
using Runtime.Art;
using Runtime.AssetLoader;
using Runtime.Audio;
using Runtime.Common.Resource;
using Runtime.Definition;
using Runtime.Manager;
using Runtime.UI;

namespace Merrow.Game.Tests.Ui;

public sealed class WidgetTests
{
    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.2f, 2)]
    public void A_button_clicks_after_a_moment_and_swallows_a_hasty_second_tap(float gap, int expectedClicks)
    {
        using var run = new WidgetRun();
        var button = run.Sheet.GoButton("Claim");
        int clicks = 0;
        button.Clicked += () => clicks++;
        // With the clock stopped, the click can only arrive if the button's delay ignores the time
        // scale.
        Clock.Scale = 0;

        run.TapOn(button);
        Assert.Equal(0, clicks);
        // A second tap after 0.1 seconds is swallowed and leaves one click; after 0.2 seconds it
        // counts as another.
        run.Play(gap);
        run.TapOn(button);
        run.Play(0.5f);

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void Hiding_a_button_drops_its_pending_click_and_does_not_leave_it_deaf()
    {
        using var run = new WidgetRun();
        var button = run.Sheet.GoButton("Claim");
        int clicks = 0;
        button.Clicked += () => clicks++;

        run.TapOn(button);
        // Hiding comes before the delay has passed, so the pending click must be dropped. The tap
        // after showing it again proves that the button is not still waiting on the old one.
        button.SetActive(false);
        Assert.False(button.Press());
        run.Play(0.5f);
        Assert.Equal(0, clicks);

        button.SetActive(true);
        run.TapOn(button);
        run.Play(0.5f);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_disabled_button_ignores_taps_but_code_can_click_it()
    {
        using var run = new WidgetRun();
        AudioController.Instance.Initialize();
        var button = run.Sheet.GoButton("Claim");
        int clicks = 0;
        button.Clicked += () => clicks++;
        button.Interactable = false;

        run.TapOn(button);
        run.Play(0.12f);
        Assert.Equal(0, clicks);
        Assert.Empty(Voice.Playing);

        // Trigger skips both the interactable check and the delay: the click is counted before any
        // time is played, and the tap sound follows.
        button.Trigger();
        Assert.Equal(1, clicks);
        run.PlayUntil(() => Voice.Playing.Any(voice => voice.Clip.Name == "sfx_tap_button"), limitSeconds: 0.1f);
    }

    [Fact]
    public void A_switch_tells_only_its_latest_listener_and_settles_on_its_state()
    {
        using var run = new WidgetRun();
        var toggle = run.Sheet.Switch("Music");
        List<bool> heard = [];
        toggle.Initialize(_ => Assert.Fail("The first listener was replaced."));
        toggle.Initialize(heard.Add);

        // The switch starts off, so three quick taps report true, false, true. The label and the
        // knob, right of centre, must agree with the last one.
        for (int taps = 0; taps < 3; taps++)
            run.TapOn(toggle);
        run.Play(0.5f);

        Assert.Equal([true, false, true], heard);
        Assert.Equal("On", Assert.Single(toggle.Object.AllInChildren<Label>()).Text);
        Assert.True(toggle.Element.Children[^1].LocalPosition.X > 0);
    }

    [Fact]
    public void A_locked_toggle_answers_with_its_lock_until_it_gets_a_listener()
    {
        using var run = new WidgetRun();
        var tab = run.Sheet.Box("Tab");
        var (toggle, lit, padlock) = (tab.Add<Toggle>(), tab.Box("Lit"), tab.Box("Lock").Add<Button>());
        var custom = tab.Add(() => new CustomToggle(toggle, lit, null, lockButton: padlock));
        List<string> heard = [];

        custom.Lock(() => heard.Add("locked"));
        run.TapOn(tab);
        Assert.False(lit.IsActive);
        // Adding a listener also lifts the lock, so the second tap reaches the toggle and no
        // longer the lock's callback.
        custom.AddListener(isOn => heard.Add($"on: {isOn}"));
        run.TapOn(tab);

        Assert.Equal(["locked", "on: True"], heard);
        Assert.True(lit.IsActive);
    }

    [Fact]
    public void A_reward_shows_its_amount_and_icon_and_hides_when_there_is_none()
    {
        using var run = new WidgetRun();
        var tile = run.Sheet.RewardTile(Icons.Coin);

        tile.Visual.SetUp(3, BoosterType.NewVipClean, tile.Lifetime);
        Assert.Equal(("x3", Sprite.Load(Icons.Helicopter), true), (tile.Amount.Text, tile.Icon.Sprite, tile.Object.IsActive));

        // The amount changes at once and zero hides the tile, but the cancelled token keeps the
        // new icon from being applied, so the earlier sprite remains.
        tile.Visual.SetUp(0, "Dynamite", new CancellationToken(canceled: true));
        Assert.Equal(("x0", Sprite.Load(Icons.Helicopter), false), (tile.Amount.Text, tile.Icon.Sprite, tile.Object.IsActive));
        Assert.True(SpriteAssetsLoader.LoadAsset(ResourceVisual.IconKey("Unknown"), tile.Lifetime).IsFaulted);
    }

    [Fact]
    public void Blocks_nest_and_a_stray_unblock_is_forgotten()
    {
        using var run = new WidgetRun();
        var button = run.Sheet.GoButton("Claim").Element;
        var blocker = ScreenInteractionBlocker.Instance;
        // Asks what a pointer at the button's centre would hit first, so a blocker lying over it
        // makes this false.
        bool IsReachable() => PointerRay.First(button.ScreenPosition) == button;

        // If this stray call were counted as minus one, two blocks and one unblock would come to
        // zero and the screen would open too early.
        blocker.Unblock();
        blocker.Block();
        blocker.Block();
        blocker.Unblock();
        Assert.Equal((true, false), (blocker.IsBlocking, IsReachable()));

        blocker.Unblock();
        Assert.Equal((false, true), (blocker.IsBlocking, IsReachable()));
    }
}
