/*
 * Builds the support kit's window: a header with a countdown, and below it a scrolling column with
 * one rung for each configured pack. The rungs and the arrows between them are kept in arrays that
 * the modal's other methods walk to refresh the state. UnlockedScrollingValue turns a rung's place
 * in the column into a scroll position.
 */
namespace Runtime.UI;

public sealed partial class BusSupportKitModal
{
    private const float TransitionPacksScrollerDuration = 0.5f;
    private const float TransitionPacksScrollerDelay = 1;
    private const float BelowTheBar = -30;
    private const float BannerShift = 50;
    private const float HeaderHeight = 300;
    private const float RungHeight = 220;
    private const float RungGap = 44;

    private readonly Dialog _dialog;
    private readonly TimeRemainElement _timeRemainElement;
    private readonly ScrollView _packsScroller;
    private readonly BusSupportKitItemElement[] _busSupportKitItemElements;

    /// <summary>The arrow that leads down to each rung but the first.</summary>
    private readonly (int PackElementIndex, Image Arrow)[] _packTransitionsData;

    public BusSupportKitModal()
    {
        ShowResourceBar(withBoosters: true);
        _dialog = Element.Dialog("Store Support Kit", 1500, Palette.Orange, footer: 0, width: 980);
        _dialog.CloseButton.Clicked += OnClickCloseButton;

        var header = _dialog.Body.Card(860, HeaderHeight, Palette.Teal).Docked(Anchor.Top, 0, -30);
        header.Showcase("offer-icons/support-kit", 240, -280, 8);
        header.Note("Take each pack to unlock the next!", 500, 140, 50, Palette.Teal).At(130, 50);
        _timeRemainElement = header.Countdown(340, 64).At(140, -70);

        _packsScroller = _dialog.Body.ScrollView().Fill(8, HeaderHeight + 36, 8, 12);
        var ladder = _packsScroller.Content.AsColumn(RungGap, fitsChildren: true).Padded(0, 16);
        // Rungs follow the order of the configuration. The scrolling relies on this column order,
        // and the completion check takes the last element as the end of the ladder.
        _busSupportKitItemElements =
        [
            .. DataManager.Config.GetBusSupportKitConfigItems().Select(item =>
                ladder.Box($"Rung {item.packIndex}", 860, RungHeight).Add(() => new BusSupportKitItemElement(item.packIndex))),
        ];
        // Each arrow is a child of the rung it leads to and is stored with that rung's index, so
        // it can be matched to the current index. It sits 24 above the rung's top edge, about the
        // middle of the 44 gap.
        _packTransitionsData =
        [
            .. _busSupportKitItemElements.Skip(1).Select(rung =>
                (rung.PackElementIndex, rung.Picture(Icons.Arrow, 76).At(Anchor.Top, 0, RungGap / 2 + 2).Turned(-90))),
        ];
    }

    /// <summary>The position of the list at which a rung is second from the top.</summary>
    private float UnlockedScrollingValue(BusSupportKitItemElement rung)
    {
        // The sizes read next are only right once the layout has been arranged, and the rungs may
        // have been created in this same frame.
        Layout.ArrangeAll();
        var travel = _packsScroller.Content.Size.Y - _packsScroller.Element.Size.Y;
        // One rung and its gap take 264, and position 1 is the top of the list. For the rung at
        // sibling index 3 the offset is 2 * 264 = 528; with a travel of 1056 that gives 1 - 0.5 =
        // 0.5. Subtracting one from the index keeps the rung just taken in view above the current
        // one.
        return 1 - Maths.InverseLerp(0, travel, (rung.Object.SiblingIndex - 1) * (RungHeight + RungGap));
    }
}
