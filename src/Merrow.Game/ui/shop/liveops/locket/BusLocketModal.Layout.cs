/*
 * Builds the locket's window and moves its fill. The constructor places the bus, the payout card,
 * the progress bar and the buy button with empty texts, which the modal's Initialize fills in.
 * AddMilestone puts a mark on the bar, and FillUp counts from zero to the coins held, passing each
 * count to ShowFill, which moves the bar, its caption and the heap behind the bus window together.
 */
namespace Runtime.UI;

public sealed partial class BusLocketModal
{
    private const float FillDelay = 0.2f;
    private const float FillSeconds = 0.7f;
    private const float BarWidth = 600;
    private const float WindowHeight = 200;

    /// <summary>The clear space over the heap in its picture.</summary>
    private const float HeapHeadroom = 20;

    private readonly Image _heap;
    private readonly ProgressBar _progressSlider;
    private readonly Image _progressIcon;
    private readonly Label _description;
    private readonly Element _coinReceivedDisplayPanel;
    private readonly Label _coinReceivedDisplayAmountText;
    private readonly CaptionButton _buyButton;
    private readonly TimeRemainElement _timeRemainElement;

    public BusLocketModal()
    {
        var dialog = Element.Dialog("Bus Locket", 1440, Palette.Pink).At(0, -30);
        dialog.CloseButton.Clicked += OnClickCloseButton;
        var street = dialog.Body.Street(796, 640, Palette.Purple).Docked(Anchor.Top, 0, -26);
        street.Rays(620).At(0, 10);
        var bus = street.Box("Locket", 640, 460).At(0, -50);
        // The coin is added before the bus, so the bus is drawn over it and the coin vanishes
        // behind the roof as it falls.
        DropCoins(bus.Picture(Icons.Coin, 92).At(-80, 290));
        bus.Picture("locket/bus", 640, 460);
        var window = bus.Box("Window", 330, WindowHeight).At(-85, 26);
        var glass = window.Box("Glass").Fill();
        // The mask cuts the heap to the window's opening. The frame is added to the window and not
        // to the glass, so it is not cut and lies over the heap's edge.
        glass.Add<Mask>();
        // With its pivot at the top and its anchor at the bottom, the heap's y is the height of
        // its top edge above the window's lower edge, which is what ShowFill sets.
        _heap = glass.Picture("locket/coins", 330, 260).Pivoted(Anchor.Top).At(Anchor.Bottom);
        window.Picture("locket/window", 358, 228);
        street.Sparkles(700, 480);
        _timeRemainElement = street.Countdown(320, 72).At(Anchor.Bottom, 10);

        _coinReceivedDisplayPanel = street.Card(250, 150, Palette.Gold).At(Anchor.TopRight, -150, -96).Element;
        _coinReceivedDisplayPanel.Turned(-6).Pulsing();
        _coinReceivedDisplayPanel.Heading("Bus Locket Pays", 36, 210).At(0, 40);
        var payout = _coinReceivedDisplayPanel.Line(210, 70, gap: 6).At(0, -16);
        payout.Picture(Icons.Coin, 60);
        _coinReceivedDisplayAmountText = payout.Number("", 58, on: Palette.Gold);

        _progressSlider = dialog.Body.ProgressBar(BarWidth, 66, Palette.Gold).At(Anchor.Bottom, 6, 300);
        _progressIcon = _progressSlider.Picture("offer-icons/bus-locket", 140).At(Anchor.Left, -42, 14);
        _progressSlider.Caption.Sized(180, 56).At(Anchor.Left, 130);
        _description = dialog.Body.Sentence("", 770, 160, 42).Docked(Anchor.Bottom, 0, 26);
        _buyButton = dialog.Footer.BuyButton();
        _buyButton.Clicked += OnClickBuyButton;
        ShowResourceBar();
    }

    /// <summary>One coin after another falls through the slot in the roof.</summary>
    private void DropCoins(Image coin)
    {
        // The coin pops up in 0.3 seconds, rests until 0.6, lifts by 14, then drops to -160 by
        // 1.15. It stays hidden for the rest of the 1.8 seconds, and the loop starts again from
        // scale zero.
        var drop = new Clip("drop").Looping().Lasting(1.8f)
            .Scale(coin, (0, 0), (0.3f, 1, Ease.OutBack))
            .MoveY(coin, (0.6f, 0), (0.8f, 14), (1.15f, -160, Ease.InQuad));
        Object.Add<Animator>().Starting(drop).UsesRealTime = true;
    }

    /// <summary>
    /// Puts a mark on the bar in proportion to its coins: 500 of 2000 stands at 600 * 500 / 2000 =
    /// 150 from the left, and the full amount at the right end. Call it once for each milestone,
    /// since every call adds a new mark.
    /// </summary>
    private void AddMilestone(int coins, int full, bool isReached)
    {
        var mark = _progressSlider.Badge("", 92, isReached ? Palette.Cream : Palette.Grey)
            .At(Anchor.Left, BarWidth * coins / full);
        mark.Picture(isReached ? Icons.Tick : Icons.Lock, 56).At(0, 5);
        var amount = mark.Line(170, 56, gap: 4).At(0, -76);
        amount.Picture(Icons.Coin, 44);
        amount.Heading("", 42).Text = $"{coins}";
    }

    private void FillUp(int held, int full)
    {
        // The tween waits 0.2 seconds before its first step, so the empty state is set at once.
        ShowFill(0, full);
        Tween.Count(0, held, FillSeconds, coins => ShowFill(coins, full)).After(FillDelay).InRealTime().For(this);
    }

    /// <summary>
    /// Expects full above zero and coins no greater than full.
    /// </summary>
    private void ShowFill(int coins, int full)
    {
        // Without the cast this would be integer division, and the bar would stay empty until the
        // last coin.
        _progressSlider.Value = (float)coins / full;
        _progressSlider.Caption.Text = $"{coins}";
        // The headroom lifts the picture by its clear strip, so the coins themselves meet the
        // level: at 0 the picture's top is at 20 and the coins at the lower edge, at half 120, and
        // when full 220 with the coins at the window's top.
        _heap.At(0, _progressSlider.Value * WindowHeight + HeapHeadroom);
    }
}
