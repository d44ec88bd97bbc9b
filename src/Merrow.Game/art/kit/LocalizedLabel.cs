/*
 * Writes a General-table text on the label of the same element, and writes it again after each
 * locale change while the label still shows what was last written.
 */
namespace Runtime.Art;

/// <summary>Keeps the label beside it in the player's language, until code writes something else there.</summary>
public sealed class LocalizedLabel : Behaviour
{
    private readonly Label _label;
    private object?[] _arguments = [];
    private string? _written;

    public LocalizedLabel() => _label = Object.Require<Label>();

    public string Key { get; private set; } = "";

    public void Show(string key, params object?[] arguments)
    {
        Key = key;
        _arguments = arguments;
        _label.Text = _written = LocalizationUtils.GetGeneralLocalized(key, arguments);
    }

    protected override void OnCreate() => Run.Current.Locales.Changed += Translate;

    protected override void OnDestroy() => Run.Current.Locales.Changed -= Translate;

    private void Translate()
    {
        // Text that other code has set differs from _written and stays; a later Show takes the
        // label back.
        if (_label.Text == _written)
            Show(Key, _arguments);
    }
}
