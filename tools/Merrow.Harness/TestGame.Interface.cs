using Merrow.Engine.Navigation;
using Merrow.Engine.Storage;
using Merrow.Engine.Ui;
using Runtime.Localization;
using Runtime.UI;

namespace Merrow.Harness;

public sealed partial class TestGame
{
    /// <summary>A button clicks a moment after the tap, and swallows another for a little longer.</summary>
    private const float TapSeconds = 0.2f;
    private const float PatienceSeconds = 10;

    /// <summary>The keys of the open modals, from bottom to top.</summary>
    public IReadOnlyList<string> Modals => [.. ModalStack.Windows.Select(modal => modal.Name)];

    public ModalWindow? TopModal => ModalStack.Top;

    /// <summary>Every text that is showing, covered by a modal or not.</summary>
    public IReadOnlyList<string> Texts => [.. Run.Scene.All<Label>().Where(IsShown).Select(label => label.Text)];

    /// <summary>Every control that a tap would reach, and that would answer, just now.</summary>
    public List<Control> ControlsInReach => [.. Run.Scene.All<Control>().Where(IsInReach)];

    private ModalContainer ModalStack => ScreenNavigator.Instance.Object.GetInChildren<ModalContainer>()!;

    /// <summary>
    /// Taps the control of that name or caption, waiting for it to come within reach and scrolling to it if need be.
    /// </summary>
    public TestGame Tap(string nameOrCaption) => TapOneOf(() => Controls(nameOrCaption), $"\"{nameOrCaption}\"");

    /// <inheritdoc cref="Tap(string)"/>
    public TestGame Tap(Control control) => TapOneOf(() => [control], $"{control}");

    /// <summary>Whether a tap would reach such a control, and be answered, just now.</summary>
    public bool CanTap(string nameOrCaption) => Controls(nameOrCaption).Any(IsInReach);

    /// <summary>Taps a corner of the screen, which under a modal is its backdrop.</summary>
    public TestGame TapBackdrop()
    {
        TapAt(new Vector2(1, Run.Display.Size.Y / 2));
        return SettleModals();
    }

    /// <summary>Opens a modal directly, for pictures and for tests that are not about the way to it.</summary>
    public TestGame Open(string key, ModalData? data = null)
    {
        Finish(ScreenNavigator.Instance.LoadModal(new WindowOptions(key), data));
        return this;
    }

    /// <summary>Plays until that modal is on top and has come in.</summary>
    public TestGame WaitForModal(string key, float limitSeconds = 30)
    {
        PlayUntil(() => TopModal?.Name == key && !ModalStack.IsInTransition, limitSeconds, $"the modal {key}");
        return this;
    }

    /// <summary>Plays until no modal is on its way in or out.</summary>
    public TestGame SettleModals()
    {
        var stack = ModalStack;
        do
        {
            PlayUntil(() => !stack.IsInTransition);
            Step();
        }
        while (stack.IsInTransition);
        return this;
    }

    /// <summary>A player would see the bare key of a text that is missing.</summary>
    protected override bool IsFault(LogEntry entry) =>
        entry.Message.EndsWith($"in the table {LocalizeTable.GENERAL}.", StringComparison.Ordinal);

    private static bool IsShown(Label label)
    {
        for (var element = label.Element; element is not null; element = element.Parent as Element)
        {
            if (element.Group is { Alpha: 0 })
                return false;
        }

        return label is { IsLive: true, Text.Length: > 0, Alpha: > 0 };
    }

    private static void ScrollTo(Control control)
    {
        if (control.Object.GetInParents<ScrollView>() is not { Axis: Axis.Vertical } list)
            return;

        var travel = list.Content.Size.Y - list.Element.Size.Y;
        var offCentre = control.Element.Bounds.Centre.Y - list.Element.Bounds.Centre.Y;
        if (travel > 0 && MathF.Abs(offCentre) > list.Element.Size.Y / 3)
            list.NormalizedPosition = Maths.Clamp01(list.NormalizedPosition + offCentre / travel);
    }

    private List<Control> Controls(string nameOrCaption)
    {
        var captions = Translations(nameOrCaption).Append(nameOrCaption).ToList();
        return
        [
            .. Run.Scene.All<Control>().Where(control => control.Name == nameOrCaption
                || control.Object.AllInChildren<Label>().Any(label => captions.Contains(label.Text))),
        ];
    }

    /// <summary>What an English text reads in the language in use, so that the same steps play in any language.</summary>
    private IEnumerable<string?> Translations(string english) =>
        from entry in Run.Locales.Table(Locales.Fallback, LocalizeTable.GENERAL)
        where entry.Value == english
        select Run.Locales.Find(LocalizeTable.GENERAL, entry.Key);

    private bool IsInReach(Control control) => control.Answers
        && Run.Display.CanvasRect.Contains(control.Element.Bounds.Centre)
        && PointerRay.First(control.Element.ScreenPosition)?.GetInParents<Control>() == control;

    private TestGame TapOneOf(Func<List<Control>> find, string what)
    {
        for (var waited = 0f; waited < PatienceSeconds; waited += TapSeconds)
        {
            var candidates = find();
            if (!candidates.Any(IsInReach) && candidates.FindLast(control => control.Answers) is { } farOff)
                ScrollTo(farOff);
            if (candidates.Find(IsInReach) is { } control)
            {
                TapAt(control.Element.ScreenPosition);
                Play(TapSeconds);
                return SettleModals();
            }

            Play(TapSeconds);
        }

        var covers = find().Select(control => $"{control.Object} lies under {PointerRay.First(control.Element.ScreenPosition)}");
        throw new InvalidOperationException(
            $"Could not tap {what}. Modals: [{string.Join(", ", Modals)}]. {string.Join("; ", covers)}");
    }
}
