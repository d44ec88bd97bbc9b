/*
 * Builds two dialogs of the same shape, one that asks for a rating and one that says thanks, with
 * the second hidden until a good rating is submitted. The wording passed in changes the title,
 * question and picture of the first. Each star button reports its number to Select, which lights
 * the stars up to it.
 */
namespace Runtime.UI;

public sealed partial class RateUsModal
{
    private const int Stars = 5;
    private const float StarSize = 136;
    private const float StarPitch = 148;
    private const float DialogHeight = 1260;
    private const float StreetY = 200;

    private readonly Dialog _beforeSubmitPanel;
    private readonly Dialog _afterSubmitPanel;
    private readonly StarGroup[] _starGroups;

    public RateUsModal(Wording wording)
    {
        _beforeSubmitPanel = Panel(wording.TitleKey, wording.Picture);
        _beforeSubmitPanel.Body.Sentence(wording.QuestionKey, height: 150).At(0, -125);
        var tray = _beforeSubmitPanel.Body.Inset(790, 190).At(0, -325);
        // Built in ascending order from 1; the array's length also serves as the highest rating,
        // which Initialize selects.
        _starGroups = [.. Enumerable.Range(1, Stars).Select(count => Star(tray, count))];
        _beforeSubmitPanel.Footer.GoButton("Submit").Clicked += OnClickSubmitButton;

        _afterSubmitPanel = Panel("Thank You!", "announcements/thank-you").Hidden();
        _afterSubmitPanel.Body.Sentence("Rate Us Thanks", height: 300, size: 54).At(0, -235);
        _afterSubmitPanel.Footer.GoButton("OK").Clicked += OnClickCloseButton;
        _afterSubmitPanel.Confetti().At(0, 200);
    }

    /// <summary>
    /// Wires the close button too, so either panel can be left through OnClickCloseButton.
    /// </summary>
    private Dialog Panel(string titleKey, string picture)
    {
        var dialog = Element.Dialog(titleKey, DialogHeight);
        dialog.Body.Street().At(0, StreetY).Picture(picture, 680, 420).At(0, -8);
        dialog.CloseButton.Clicked += OnClickCloseButton;
        return dialog;
    }

    private StarGroup Star(Image tray, int count)
    {
        // Centres the row on the tray: with five stars the middle is 3, so star 1 sits at -296,
        // star 3 at 0 and star 5 at 296. Dividing by 2f keeps the half step that an even number of
        // stars would need.
        var button = tray.BareButton($"Star {count}", StarSize, StarSize).At((count - (Stars + 1) / 2f) * StarPitch, 0);
        button.Face.Picture("announcements/star-unlit", StarSize);
        button.Clicked += () => Select(count);
        // The lit picture covers the unlit one, so switching this one object on or off is enough
        // to change the star.
        return new StarGroup(count, button.Face.Picture(Icons.Star, StarSize).Object);
    }

    /// <summary>What tells the first request from the later ones.</summary>
    public sealed record Wording(string TitleKey, string QuestionKey, string Picture)
    {
        public static Wording First { get; } = new("Rate Us", "Rate Us Question", "announcements/rate-us");

        public static Wording Repeated { get; } = new("Rerate Us", "Rerate Us Question", "announcements/rerate-us");
    }
}
