/*
 * Builds the language dialog with a row for each available locale, up to six. Rows are spaced by
 * the same pitch that the dialog grows by, so the two stay in step. They have no language until
 * Initialize hands each its locale.
 */
namespace Runtime.UI;

public sealed partial class LanguageModal
{
    private const int MostRows = 6;
    private const float RowPitch = 160;
    private const float HeightWithoutRows = 600;
    private const float FirstRowY = -485;

    private readonly Label _languageTitleText;
    private readonly LanguageElement[] _languageElements;

    public LanguageModal()
    {
        // Three locales give a height of 600 + 3 * 160 = 1080 and rows at -485, -645 and -805.
        int rows = Math.Min(LocalizationUtils.AvailableLocales.Count, MostRows);
        var dialog = Element.Dialog("", HeightWithoutRows + rows * RowPitch, Palette.Teal, footer: 0);
        dialog.CloseButton.Clicked += OnClickCloseButton;
        dialog.Body.Street(790, 360).At(Anchor.Top, 0, -208).Picture("settings/languages", 660, 330);
        _languageTitleText = dialog.Title;
        _languageElements =
        [
            .. Enumerable.Range(0, rows).Select(row =>
                dialog.Body.Box("Language", 720, 140).At(Anchor.Top, 0, FirstRowY - row * RowPitch).Add<LanguageElement>()),
        ];
    }
}
