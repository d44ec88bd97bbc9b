/*
 * Lays out the interface kit on plain sheets, so that a change to a shared piece shows up without
 * playing to a screen that uses it. Start makes the run, installs the game into it and hands back
 * a washed sheet; each shot fills that sheet and snaps it. Positions are set by hand, with larger
 * y higher up, so a new piece needs a free spot. StartCounting gives the countdowns a fixed time
 * left.
 */
using Merrow.Engine.Drawing;
using Merrow.Engine.Ui;
using Merrow.Harness;
using Runtime.Art;
using Runtime.Composition;
using Runtime.Definition;
using Runtime.Localization;
using Runtime.Manager.Time;
using Runtime.Manager.Toast;
using Runtime.UI;
using Runtime.Utilities;

namespace Merrow.Workshop.Gallery.Shots;

/// <summary>The interface kit and the shared icons, piece by piece.</summary>
internal static class KitShots
{
    /// <summary>
    /// Shared by the reward tiles and the dialog's row; the tiles also take a tone by index, so a
    /// fifth icon needs a fifth tone there.
    /// </summary>
    private static readonly string[] s_boosters = [Icons.Sort, Icons.Refresh, Icons.Turbo, Icons.Helicopter];

    [Shot("kit")]
    public static void Pieces(Studio studio)
    {
        using var run = Start(studio, Palette.Cream, out var sheet);
        sheet.Ribbon("Interface kit").At(0, 850);
        sheet.GoButton("Play").At(-250, 670);
        sheet.AdButton("Free").At(250, 670);
        sheet.PlainButton("Continue").WithPrice("900").At(-250, 505);
        // Shown disabled, beside the working buttons.
        sheet.GoButton("Claim").At(250, 505).Interactable = false;
        sheet.CloseButton().At(-420, 350);
        sheet.InfoButton().At(-295, 350);
        sheet.RoundButton("Add", Icons.Plus, 96, Palette.Green).At(-180, 350);
        sheet.SquareButton("Settings", Icons.Gear).At(-40, 350);
        sheet.SquareButton("Replay", Icons.Replay, tone: Palette.Purple).At(110, 350).Badge("3");
        sheet.BuyButton(280, 110).At(345, 350).Price.Text = "$4.99";
        sheet.Tab("Daily", 300).At(-330, 200).SetOn(true);
        sheet.Tab("Weekly", 300).At(-20, 200);
        sheet.Switch("Sound").At(340, 225).Initialize(null);
        // The two switches show both states: this one is set on before it is initialized, the one
        // above keeps its starting state. Neither has a handler, hence the null.
        var music = sheet.Switch("Music").At(340, 110);
        music.SetOn(true);
        music.Initialize(null);
        sheet.ProgressBar(600).At(-175, 75).Show(7, 10);
        sheet.Counter(Icons.Coin).At(-340, -35).Text = "2450";
        sheet.Pill("Level 128", 280, 84).At(-30, -35);
        StartCounting(sheet.Countdown().At(320, -35));

        var inset = sheet.Inset(980, 280).At(0, -245);
        Tone[] tones = [Palette.Blue, Palette.Purple, Palette.Gold, Palette.Teal];
        foreach (var (index, icon) in s_boosters.Index())
            inset.RewardTile(icon, $"x{index + 1}", 200, tones[index]).At((index - 1.5f) * 230, -4);

        var card = sheet.Card(470, 460, Palette.Pink).At(-250, -680);
        card.Picture(Icons.CoinHeap(4), 270).At(0, 40);
        card.SaleRibbon("Best value", 360).At(Anchor.Top, 0, -14);
        card.Sticker("-50%", 160).At(165, 60);
        var tag = card.PriceTag(400).At(0, -145);
        (tag.OldPrice.Text, tag.Price.Text) = ("$9.99", "$4.99");
        sheet.Heading("A heading", width: 460).At(260, -480);
        sheet.Sentence("Sentences wrap, and shrink until they fit their box.", 460).At(260, -620);
        sheet.Note("A note suits any colour.", 460, 70).At(260, -745);
        sheet.TextField("Code", 440, 100).At(260, -850).Text = "SUNNYDAY";
        run.Play(0.5f);
        studio.Snap();
    }

    [Shot("kit-icons")]
    public static void SharedIcons(Studio studio)
    {
        var area = new Vector2(1040, 1560);
        using var run = Start(studio, Palette.Blue, out var sheet);
        sheet.Picture(Icons.Logo, 560, 320).At(0, 790);
        // The keys come from the folder, so a new icon joins the sheet by itself. The logo is left
        // out as it has its own place above, and sorting keeps the order the same from run to run.
        var keys = Directory.GetFiles(run.Run.ContentPath("art/icons"))
            .Select(file => $"icons/{Path.GetFileNameWithoutExtension(file)}")
            .Where(key => key != Icons.Logo)
            .Order()
            .ToList();
        // Chooses columns so that square cells roughly fill the area. With 60 icons, 60 * 1040 /
        // 1560 is 40, its root is 6.3, so there are 7 columns of about 149 units and 9 rows, some
        // 1337 high. Rounding up makes cells smaller, not larger.
        int columns = (int)MathF.Ceiling(MathF.Sqrt(keys.Count * area.X / area.Y));
        float pitch = area.X / columns;
        foreach (var (index, key) in keys.Index())
            sheet.Picture(key, pitch * 0.9f).At((index % columns - (columns - 1) / 2f) * pitch, 530 - index / columns * pitch);
        studio.Snap();
    }

    [Shot("kit-dialog")]
    public static void Dialogs(Studio studio)
    {
        // Each tone gets a new run, closed at the end of its turn, so nothing from one dialog
        // shows in the next.
        foreach (var tone in (Tone[])[Palette.Blue, Palette.Purple, Palette.Orange])
        {
            using var run = Start(studio, Palette.Teal, out var sheet);
            sheet.Backdrop();
            var dialog = sheet.Dialog("Starter Pack", 1340, tone);
            dialog.Body.Showcase(Icons.Chest(3, isOpen: true), 400, y: 220);
            dialog.Body.Sticker("-70%").At(280, 330);
            dialog.Body.Sentence("Everything a new driver needs to clear the car park!", height: 130).At(0, -75);
            // The row makes the tiles and the loop sets their amounts afterwards, the same for
            // each.
            foreach (var tile in dialog.Body.Inset(790, 250).At(0, -290).RewardRow(s_boosters, tone: tone).At(0, -4).Tiles)
                tile.Amount.Text = "x3";
            StartCounting(dialog.Body.Countdown().At(Anchor.Bottom, 0, 22));
            dialog.Footer.BuyButton().Pulsing().Price.Text = "$1.99";
            sheet.TextButton("No thanks").At(0, -760);
            // Confetti goes over one dialog, which leaves the others with a clear view of the
            // pieces.
            if (tone == Palette.Purple)
                sheet.Confetti();
            // Lets the dialog's motion get going before the picture is taken.
            run.Play(0.9f);
            studio.Snap(tone.Name.ToLowerInvariant());
        }
    }

    [Shot("kit-street")]
    public static void Street(Studio studio)
    {
        using var run = Start(studio, Palette.Purple, out var sheet);
        // No tone is given, so this dialog also shows the default one.
        var dialog = sheet.Dialog("Leaving so soon?", 1060);
        var street = dialog.Body.Street().Docked(Anchor.Top, 0, -36);
        street.Picture(Icons.BusSide, 450, 300).At(-90, -60).Bobbing(4, 0.6f);
        street.Picture(Icons.Passenger, 190).At(250, -70);
        dialog.Body.Sentence("Your passengers are still waiting for their ride.").At(Anchor.Bottom, 0, 112);
        dialog.Footer.Button("Leave", Palette.Red, 380).At(-205, 0);
        dialog.Footer.GoButton("Stay", 380).At(205, 0);
        run.Step();
        studio.Snap();
    }

    [Shot("toasts")]
    public static void Toasts(Studio studio)
    {
        using var run = Start(studio, Palette.Grey, out _);
        ToastManager.Instance.Show(LocalizationUtils.GetGeneralLocalized(LocalizeKeys.PARKING_FULL_SLOTS));
        var quest = new QuestToastData(Sprite.Load(Icons.Passenger), 300);
        // The text takes its number from the quest data, so the wording and the toast agree on
        // 300.
        var seated = LocalizationUtils.GetQuestLocalized(LocalizeKeys.GetQuestKey(QuestActionType.SortPassengers), quest.requiredValue);
        ToastManager.Instance.ShowQuestCompletedToast(seated, quest);
        // Both toasts are requested before any time passes, so this one play covers them together.
        run.Play(0.8f);
        studio.Snap();
    }

    /// <summary>
    /// The game is installed before the canvas is made, so the sheet is built in a run that already
    /// has it. The caller disposes the run; the sheet is handed out for filling, and a shot that
    /// needs just the background can discard it.
    /// </summary>
    private static TestRun Start(Studio studio, Tone background, out Element sheet)
    {
        var run = new TestRun(screenSize: studio.Size);
        MerrowGame.Install(run.Run);
        sheet = Canvas.Create("Sheet", Layers.Screens);
        sheet.Wash(background);
        return run;
    }

    private static void StartCounting(TimeRemainElement countdown)
    {
        countdown.Initialize();
        // 45,296 seconds is 12 hours, 34 minutes and 56 seconds, so each part of the clock has two
        // different digits. It counts from the current time, which keeps the display the same
        // whenever the shot is taken.
        countdown.SetTimeRemain(TimeManager.NowInSeconds + 45_296, TimeFormatType.AutoDetect);
    }
}
