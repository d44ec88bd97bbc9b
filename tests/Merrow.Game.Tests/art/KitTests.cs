/*
 * Checks the game's interface kit as a player meets it: hit areas, centred button contents,
 * translated labels, idle motions and icon pictures. Most tests build widgets on the sheet of a
 * WidgetRun and step it before measuring. The language test needs texts of its own, so it writes a
 * content folder and opens a plain Run on it.
 */
using Merrow.Engine.Drawing;
using Merrow.Engine.Ui;
using Merrow.Game.Tests.Ui;
using Runtime.Art;

namespace Merrow.Game.Tests.Art;

public sealed class KitTests
{
    [Fact]
    public void A_button_is_one_hit_and_decorations_are_none()
    {
        using var run = new WidgetRun();
        var button = run.Sheet.AdButton("Claim").WithPrice("100");
        button.Face.Badge().At(Anchor.Centre);
        // These decorations share the sheet with the button. One that took hits where it covers
        // the button would join the list below and could steal the tap.
        run.Sheet.Card(400, 400).Showcase(Icons.Gift, 300).RewardRow([Icons.Coin]).Countdown().Ribbon("Sale").Confetti();
        run.Step();
        List<Element> hits = [];

        PointerRay.Cast(button.Element.ScreenPosition, hits);

        Assert.Equal([button.Element], hits);
    }

    [Theory]
    [InlineData("5")]
    [InlineData("1,000,000,000,000")]
    public void A_buttons_contents_stay_centred_and_inside_it(string price)
    {
        using var run = new WidgetRun();
        var button = run.Sheet.AdButton("Claim").WithPrice(price);
        run.Step();

        var (first, last) = (button.Icon.Element.Bounds, button.Price.Element.Bounds);

        // Icon and price are centred as one group, from the icon's left edge to the price's right.
        // With the group centred, checking the right end against the button covers the left end
        // too, even for the very long price.
        Assert.Equal(button.Element.Bounds.Centre.X, (first.Min.X + last.Max.X) / 2, tolerance: 1);
        Assert.True(button.Element.Bounds.Contains(last.Max));
    }

    [Fact]
    public void Labels_follow_the_language_even_while_hidden_unless_code_has_rewritten_them()
    {
        var folder = Directory.CreateTempSubdirectory("merrow-");
        File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), "{}");
        foreach (var (code, text) in ((string, string)[])[("en", "Day {0}"), ("fr", "Jour {0}")])
        {
            string table = Path.Combine(folder.CreateSubdirectory($"locales/{code}").FullName, "General.json");
            // With two dollar signs only double braces are filled in, so the single ones stay as
            // JSON. The {0} within the text is passed on for the label to fill.
            File.WriteAllText(table, $$"""{ "Day": "{{text}}" }""");
        }

        using (var run = new Run(new RunOptions { DataFolder = folder.FullName, ContentFolder = folder.FullName }))
        {
            var sheet = Canvas.Create("Sheet", Layers.Modals);
            // The first label is hidden before the language changes and must still follow it,
            // keeping its argument 3. The second has its text replaced by code, which must not be
            // overwritten.
            var (day, rewritten) = (sheet.Title("").Localized("Day", 3).Hidden(), sheet.Title("Day"));
            rewritten.Text = "42";

            run.Locales.Select("fr");

            Assert.Equal(("Jour 3", "42"), (day.Text, rewritten.Text));
        }

        // The run is disposed by now, so nothing of it still uses the folder.
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Idle_motions_leave_the_pose_as_they_found_it()
    {
        using var run = new WidgetRun();
        // The position is set after the motions are added, so they have to swing about the new
        // place and not the one they started at.
        var gift = run.Sheet.Picture(Icons.Gift, 200).Bobbing().Pulsing().Swaying().At(30, 40).Element;
        var before = gift.Bounds;

        run.Play(7.3f);
        Assert.NotEqual(before, gift.Bounds);
        // Deactivation in mid-motion must undo the offset, turn and scale the motions have added,
        // or the pose would drift each time the picture is hidden.
        gift.SetActive(false);

        Assert.True(Vector2.Distance(before.Min, gift.Bounds.Min) + Vector2.Distance(before.Max, gift.Bounds.Max) < 0.1f);
    }

    [Fact]
    public void Every_named_icon_has_its_picture()
    {
        // Reflection picks up the public string fields, so a newly named icon is covered without a
        // change here. Keys that are put together from a number are listed separately, counting
        // from 1, and each chest tier with and without its flag.
        var keys = typeof(Icons).GetFields().Select(field => field.GetValue(null)).OfType<string>()
            .Concat(Enumerable.Range(1, Icons.CoinHeapSizes).Select(Icons.CoinHeap))
            .Concat(Enumerable.Range(1, Icons.ChestTiers)
                .SelectMany(tier => (string[])[Icons.Chest(tier), Icons.Chest(tier, true)]));

        Assert.All(keys, key => Assert.NotNull(Sprite.Find(key)));
    }
}
