/*
 * Initialize pairs the prepared rows with the available locales in order and highlights the
 * selected one. A tap switches the running game, stores the choice and closes the modal. The title
 * and the highlight both come from the stored name.
 */
namespace Runtime.UI;

/// <summary>Lists the shipped languages, and changes to the one that is tapped.</summary>
public sealed partial class LanguageModal : Modal<ModalData>
{
    public override async Task Initialize(ModalData? modalData)
    {
        await base.Initialize(modalData);
        _languageTitleText.Text = LocalizationUtils.GetLanguageLocalized(DataManager.Local.SelectedLanguage);
        InitializeLanguageElements();
    }

    private void InitializeLanguageElements()
    {
        // Zip stops at the shorter list, so locales beyond the last row are left out.
        foreach (var (row, locale) in _languageElements.Zip(LocalizationUtils.AvailableLocales))
        {
            // Init adds a click handler each time, so a second pass over the same rows would run
            // the action twice per tap.
            row.Init(locale, OnSelectedLocaleChanged);
            row.UpdateColor(isSelected: locale.LocaleName == DataManager.Local.SelectedLanguage);
        }
    }

    private void OnSelectedLocaleChanged(Locale locale)
    {
        Run.Current.Locales.Select(locale.Code);
        DataManager.Local.SetSelectedLanguage(locale.LocaleName);
        Close(playAnimation: true);
    }

    private void OnClickCloseButton() => Close(playAnimation: true);
}
