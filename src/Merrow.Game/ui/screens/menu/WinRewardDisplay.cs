namespace Runtime.UI;

/// <summary>The rewards of a win, held up over the menu for a moment before they fly to where they are kept.</summary>
public sealed class WinRewardDisplay : Behaviour
{
    private const string OpenTrigger = "Open";

    private readonly Animator _animator;

    /// <param name="leavesAfter">The seconds after which the rewards take off.</param>
    public WinRewardDisplay(float leavesAfter)
    {
        var show = Element.Box("Show");
        show.Rays(820);
        var line = show.Line(620, 260, gap: 10);
        Coins = new Reward(line, Icons.CoinHeap(3));
        Tickets = new Reward(line, Icons.Ticket);
        Dynamite = new Reward(line, Icons.Dynamite);
        show.Sparkles(560, 340);
        _animator = Object.Add<Animator>().With(new Clip(OpenTrigger)
            .Scale(show, (0.3f, 0), (0.7f, 1, Ease.OutBack), (leavesAfter + 0.3f, 1), (leavesAfter + 0.6f, 0, Ease.InBack)));

        CoinFlyEffect = Burst(Icons.Coin);
        LocketCoinFlyEffect = Burst(Icons.LocketCoin);
        TicketFlyEffect = Burst(Icons.Ticket);
        DynamiteFlyEffect = Burst(Icons.Dynamite);

        CurrencyCollectEffect Burst(string icon) => Element.Box("Burst").Add(() => new CurrencyCollectEffect(icon));
    }

    public Reward Coins { get; }

    public Reward Tickets { get; }

    public Reward Dynamite { get; }

    /// <summary>This and the other bursts serve the older resource panel; the shared bar brings its own.</summary>
    public CurrencyCollectEffect CoinFlyEffect { get; }

    public CurrencyCollectEffect LocketCoinFlyEffect { get; }

    public CurrencyCollectEffect TicketFlyEffect { get; }

    public CurrencyCollectEffect DynamiteFlyEffect { get; }

    public void Show(TransitionedData win)
    {
        SetActive(true);
        Coins.Show(win.WinRewardCoins, win.IsX2WinRewardCoins);
        Tickets.Show(win.WinRewardTicket, isDoubled: false);
        Dynamite.Show(win.WinRewardDynamite, win.IsX2WinRewardCoins);
        _animator.SetTrigger(OpenTrigger);
    }

    /// <summary>One kind of reward: its picture, its amount and the seal of a doubled claim.</summary>
    public sealed class Reward
    {
        private readonly Label _amount;
        private readonly Plate _doubled;

        public Reward(ISceneMember parent, string icon)
        {
            Icon = parent.Picture(icon, 250);
            _amount = Icon.Number("", 100, 260).At(Anchor.Bottom, 0, -24);
            _doubled = Icon.Sticker("x2", 130).At(Anchor.TopRight, -34, -20);
        }

        public Image Icon { get; }

        public void Show(int amount, bool isDoubled)
        {
            Icon.SetActive(amount != 0);
            _amount.Text = $"+{amount}";
            _doubled.SetActive(isDoubled);
        }
    }
}
